/*
 * Shows three seed figures and a spinner while the guest waits, and turns a back press on the
 * forced dialog into a question about leaving the party. Whether it is showing is kept in a static
 * flag that follows OnEnable and OnDisable, so it can be read without the dialog at hand.
 */
namespace Dave.Client;

/// <summary>What a guest sees between accepting an invitation and the start of the party's match.</summary>
public sealed class WaitingForOtherPlayersDialog : Dialog
{
    public WaitingForOtherPlayersDialog() => Node.Add(
        Ui.Dialog(Ui.Title("waitingForPartyTitle"), onClose: Back,
            Ui.Showcase(Tone.Blue, 400,
                Guest(2, "violet").At(-240, 150),
                Guest(3, "green").At(240, 150),
                Guest(1, "orang").At(0, 165).Scaled(1.15f)),
            Ui.Row(Ui.Spinner(72).Tinted(Tone.Violet.Main), Ui.Text("waitingForPartyMessage").NoWiderThan(700))));

    public static bool IsShowing { get; private set; }

    public static void SetToHide() => IsShowing = false;

    /// <summary>
    /// Instance is resolved when the question is asked, not when it is answered, so the menu must
    /// be loaded at this point.
    /// </summary>
    public override void BackWhileForced() => DialogManager.Ask("leavePartyMessage", MenuManager.Instance.LeaveParty);

    protected override void OnEnable() => IsShowing = true;

    protected override void OnDisable() => SetToHide();

    private static Skeleton Guest(int seed, string skin) => new($"Seeds/Seed{seed}", idle: "Idle") { Skin = skin };
}
