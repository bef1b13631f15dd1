/*
 * Holds the narrator's lines as shared records, built once, for Zirna.PlayAnimation to speak. Each
 * gives an animation, a text key and the number under which analytics reports it. Changing a
 * number therefore changes the event that is sent, whatever the order here.
 */
namespace Dave.Client;

/// <summary>All that the narrator says, in the order in which a new player hears it.</summary>
public static class TutorialLines
{
    /// <summary>
    /// Without the staff she returns to IdleBedooneAsa after this line, as after the next two.
    /// </summary>
    public static TutorialStep Welcome { get; } = new(ZirnaAnimations.Salam, "tutWelcome", 0) { WithAsa = false };

    public static TutorialStep Goal { get; } = new(ZirnaAnimations.YadetBedam, "tutGoal", 1) { WithAsa = false };

    public static TutorialStep Ready { get; } = new(ZirnaAnimations.Amadei, "tutReady", 2) { WithAsa = false };

    /// <summary>
    /// From here WithAsa keeps its default of true, so she idles with the staff. The 0.2 seconds
    /// come before the bubble's 0.4, so her voice starts after 0.6.
    /// </summary>
    public static TutorialStep YourSeeds { get; } = new(ZirnaAnimations.GereftanAsa, "tutYourSeeds", 3) { Delay = 0.2f };

    public static TutorialStep TheDice { get; } = new(ZirnaAnimations.TavajohAsa, "tutTheDice", 4) { Delay = 0.2f };

    public static TutorialStep NeedSix { get; } = new(ZirnaAnimations.ShishBiar, "tutNeedSix", 5);

    public static TutorialStep TapDice { get; } = new(ZirnaAnimations.TapKon, "tutTapDice", 6);

    public static TutorialStep NoSix { get; } = new(ZirnaAnimations.EbNadare, "tutNoSix", 7);

    public static TutorialStep TryAgain { get; } = new(ZirnaAnimations.TasBenaz0, "tutTryAgain", 8);

    public static TutorialStep PickSeed { get; } = new(ZirnaAnimations.NaKhoobe, "tutPickSeed", 9);

    public static TutorialStep ExtraRoll { get; } = new(ZirnaAnimations.YadamRaft, "tutExtraRoll", 10);

    /// <summary>
    /// The numbers skip 11 here, and 17 further down.
    /// </summary>
    public static TutorialStep SkipAhead { get; } = new(ZirnaAnimations.Alefba, "tutSkipAhead", 12);

    public static TutorialStep Danger { get; } = new(ZirnaAnimations.Oho, "tutDanger", 13);

    public static TutorialStep NeedTwo { get; } = new(ZirnaAnimations.TasBendaz1, "tutNeedTwo", 14);

    public static TutorialStep Victory { get; } = new(ZirnaAnimations.AfarinHedie, "tutVictory", 15);

    /// <summary>
    /// With no number, this line and the next keep the default of -1, which LogAnalitics does not
    /// report.
    /// </summary>
    public static TutorialStep Waiting { get; } = new(ZirnaAnimations.Montazere, "tutWaiting");

    public static TutorialStep Hurry { get; } = new(ZirnaAnimations.TimeKame, "tutHurry");

    public static TutorialStep Deck { get; } = new(ZirnaAnimations.Camp, "tutDeck", 16) { Delay = 0.3f };

    public static TutorialStep VictoryReward { get; } = new(ZirnaAnimations.AfarinHedie, "tutVictoryReward", 18) { Delay = 0.3f };
}
