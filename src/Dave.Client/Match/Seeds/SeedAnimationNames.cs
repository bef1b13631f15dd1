namespace Dave.Client;

/// <summary>The animations of a seed's rig. Its sounds have the same names.</summary>
public static class SeedAnimationNames
{
    public const string Idle = "Idle";
    public const string IdleSad = "Idle-Sad";
    public const string Jump = "Jump";
    public const string SuperJump = "Super Jump";
    public const string Cry = "Cry";
    public const string Happy = "Happy";
    public const string VeryHappy = "Very Happy";
    public const string Death = "Death";
    public const string Fear = "Fear";
    public const string Win = "Win";

    // Played over "Death": off the square, and back to the holder.
    public const string Bumped = "Bumped";
    public const string Flung = "Flung";

    // Only characters that wait in an egg have these.
    public const string IdleOut = "Idle-egg";
    public const string TransitionINBoard = "Idle-egg-3";
}
