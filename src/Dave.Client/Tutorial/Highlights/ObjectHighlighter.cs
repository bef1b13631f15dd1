namespace Dave.Client;

/// <summary>Rings or points at a place of the board. A tap there removes it, and reaches the dice or seed beneath too.</summary>
public sealed class ObjectHighlighter : Component
{
    private const float RingSize = 300;
    private const float TapAreaSize = 290;
    private const float WideOpen = 13;
    private const float CloseInSeconds = 0.4f;

    private readonly TutorialTargets targets;
    private readonly Node highlighter;
    private readonly Button invisibleButton;
    private readonly FingerUi finger = new();
    private Action? onTap;

    public ObjectHighlighter(TutorialTargets targets)
    {
        this.targets = targets;
        highlighter = Ui.Group(new Spotlight().Fill(), Ui.Picture("Tutorial/Ring").Fill(-24).Pulsing(1.03f, 0.9f)).Named("Ring");
        invisibleButton = new Button(DoAction) { PassesThrough = true }.Named("Highlighted");
        this.Fill().Add(highlighter.Hidden(), invisibleButton.Hidden(), finger);
    }

    /// <param name="tapped">Runs when the highlight has been tapped and has gone.</param>
    /// <param name="actionDelay">Seconds until one that confirms itself does so.</param>
    public void HighlightObject(TutorialTarget target, HighlighterData data, Action tapped, float actionDelay)
    {
        ResetHighlight();
        onTap = tapped;
        var position = targets.PositionOf(target);

        highlighter.Active = data.Type is HighlightType.Highlighter or HighlightType.Both;
        highlighter.At(position).Sized(RingSize * data.Scale).Scaled(WideOpen)
            .ScaleTo(1, CloseInSeconds).OnComplete(() => invisibleButton.Interactable = true);
        invisibleButton.At(position).Sized(TapAreaSize * data.Scale).Active = true;
        if (data.Type is HighlightType.FingerIndicator or HighlightType.Both)
            finger.At(position + new Vector2(24 * data.Scale)).Show();
        if (data.AutoConfirm)
            After(actionDelay, DoAction);
    }

    /// <summary>Acts as if the highlight, if there is one, were tapped.</summary>
    public void DoAction()
    {
        var tapped = onTap;
        ResetHighlight();
        tapped.Raise();
    }

    public void ResetHighlight()
    {
        onTap = null;
        StopAllRoutines();
        highlighter.KillTweens();
        highlighter.Active = invisibleButton.Active = invisibleButton.Interactable = false;
        finger.Hide();
    }
}
