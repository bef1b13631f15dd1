namespace Dave.Engine;

/// <summary>One note as an instrument plays it. Notes that are equal are synthesised only once.</summary>
internal sealed record Note(Contour Pitch, float Seconds, string Syllable);
