namespace Dave.Client;

/// <summary>Puts the guided match's message box above a target, and keeps it on the screen.</summary>
public sealed class TutorialMessageHandler : Component
{
    private const float PopUpDelay = 0.1f;
    private const float ShiftRight = 100;
    private const float ShiftLeft = 160;
    private const float Lift = 210;
    private const float ScreenMargin = 24;

    private readonly TutorialTargets targets;
    private readonly TutorialMessageBox messageBox = new();

    public TutorialMessageHandler(TutorialTargets targets)
    {
        this.targets = targets;
        this.Fill().Add(messageBox.Hidden());
    }

    /// <param name="confirmed">Runs when the box's button, if it has one, has closed it.</param>
    public void ShowMessage(TutorialTarget target, string key, MessageData data, Action confirmed) => After(PopUpDelay, () =>
    {
        var point = targets.PositionOf(target);
        float room = (Screen.Width - TutorialMessageBox.Width) / 2 - ScreenMargin;
        float x = Math.Clamp(point.X + (data.MessageIsLeftSide ? ShiftRight : -ShiftLeft), -room, room);

        messageBox.UpdateMessage(key, data.MessageAction ? confirmed : null);
        messageBox.Hang(Align.Centre, Align.Bottom, x, point.Y - Lift).PopUp(point.X);
    });

    public void HideMessage()
    {
        StopAllRoutines();
        messageBox.ResetMessageBox();
    }
}
