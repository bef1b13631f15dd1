namespace Dave.Client;

/// <summary>The sounds of the boards' creatures and scenery.</summary>
public static class BoardSounds
{
    public static void Play(string name) => SfxReferencePack.Load("Boards").Play(name);
}
