namespace Dave.Desktop;

/// <summary>The window cannot be opened or drawn. The message is one line, fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
