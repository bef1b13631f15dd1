namespace Dave.Client;

/// <summary>The sound pack that every part of the machine plays from.</summary>
internal static class PlinkoSounds
{
    public static void Play(string name) => SfxReferencePack.Load("Plinko").Play(name);
}
