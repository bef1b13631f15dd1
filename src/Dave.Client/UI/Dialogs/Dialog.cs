namespace Dave.Client;

/// <summary>What the dialog stack asks of a dialog.</summary>
public interface IDialog
{
    void OpenFunc(bool needForceToClose);

    void CloseFunc();
}

/// <summary>
/// A screen that opens over the scene. Its node is the backdrop and starts hidden; a subclass adds its panel as the first
/// child, usually with <see cref="Ui.Dialog"/>.
/// </summary>
public class Dialog : Component, IDialog
{
    private const float ClearBackdrop = 0.05f;
    private const float BackdropSeconds = 0.5f;
    private const float DoubleClickSeconds = 0.3f;

    private readonly List<Tween> running = [];
    private readonly Box imgBack = new(Theme.Shade) { FillsWindow = true };
    private readonly Button backdrop;
    private (Vector2 Position, Vector2 Scale) initial;
    private double openedAt;

    public Dialog() => this.Fill().Hidden().With(imgBack, backdrop = new Button(OnBackdropClicked));

    /// <summary>Set at every opening: the back key does not simply close it, but calls <see cref="BackWhileForced"/>.</summary>
    public bool NeedForceToClose { get; private set; }

    public bool IsOpen => DialogManager.Instance.IsSelfDialogOpen(this);

    /// <summary>Whether it has stepped aside (see <see cref="StepAside"/>).</summary>
    public bool IsAside { get; private set; }

    /// <summary>Raised when it steps aside, with true, or comes back, with false.</summary>
    public event Action<bool>? AsideChanged;

    /// <summary>Raised as its closing begins.</summary>
    public event Action? ClosingBegan;

    /// <summary>True from its opening until its closing begins, on the stack or off it.</summary>
    public bool IsUp { get; private set; }

    protected Node Panel => Node.Children[0];

    protected DialogEffects Opening { get; set; } = DialogEffects.PopIn;

    protected DialogEffects Closing { get; set; } = DialogEffects.PopOut;

    protected Color BackdropColor { get; set; } = Theme.Shade;

    /// <summary>Whether a click beside the panel acts as the back key.</summary>
    protected bool ClosesOnBackdrop { get; set; } = true;

    protected string OpenSoundName { get; set; } = "open";

    protected string CloseSoundName { get; set; } = "close";

    /// <summary>Opens it; one that has stepped aside, asked for again, comes back.</summary>
    public virtual void OpenDialog()
    {
        if (IsUp && IsAside)
            StepAside(false);
        DialogManager.Instance.OpenDialog(this);
    }

    /// <summary>The back action, which goes to the dialog in front.</summary>
    public virtual void Back() => DialogManager.Instance.Back();

    /// <summary>Closes this dialog, even if it is forced, lies deep in the stack, or the stack has forgotten it.</summary>
    public void Close()
    {
        if (IsOpen)
            DialogManager.Instance.Close(this);
        else if (IsUp)
            CloseFunc();
    }

    /// <summary>
    /// Leaves the scene behind it free, shown and tappable, while it stays open: its panel hides, unless a subclass folds it
    /// somewhere out of the way, and its backdrop neither shades nor takes taps. False puts it back as it was.
    /// </summary>
    public virtual void StepAside(bool aside)
    {
        Panel.Active = !aside;
        imgBack.Enabled = backdrop.Enabled = !aside;
        if (IsAside != aside)
            AsideChanged.Raise(IsAside = aside);
    }

    /// <summary>What the back action does while this dialog is in front and forced; by default, nothing.</summary>
    public virtual void BackWhileForced()
    {
    }

    public virtual void OnOpenAnimationFinished() => DialogManager.RaiseOpenAnimationFinished(this);

    public void OpenFunc(bool needForceToClose)
    {
        NeedForceToClose = needForceToClose;
        if (Node.ActiveInScene)
        {
            // Reopened while still closing: it starts afresh, as if the closing had run its course.
            Active = false;
            ResetDialog();
            if (IsAside)
                StepAside(false);
        }

        Node.BringToFront();
        openedAt = Time.Now;
        Active = IsUp = Panel.Touchable = true;
        AudioManager.Instance.PlaySfx(OpenSoundName);

        running.AddRange(Opening.Play(Panel));
        FadeBackdrop(Math.Min(ClearBackdrop, BackdropColor.A), BackdropColor.A, BackdropSeconds);
        if (Opening.Clip == null)
            running.Add(Schedule(Opening.LongestTime, OnOpenAnimationFinished));
    }

    public void CloseFunc()
    {
        ClosingBegan.Raise();
        AudioManager.Instance.PlaySfx(CloseSoundName);
        StopEffects();

        // A second click must not reach its buttons, which would act on the dialog beneath.
        IsUp = Panel.Touchable = false;
        running.AddRange(Closing.Play(Panel));
        FadeBackdrop(imgBack.Color.A, 0, Closing.Length);
        running.Add(Schedule(Closing.Length, Deactivate));
    }

    public void ResetDialog()
    {
        StopEffects();
        (Panel.Alpha, Panel.Position, Panel.Scale) = (1, initial.Position, initial.Scale);
    }

    protected override void OnCreate()
    {
        initial = (Panel.Position, Panel.Scale);
        Panel.With(new Blocker());
    }

    /// <summary>Called when the closing has played.</summary>
    protected virtual void Deactivate()
    {
        Active = false;
        ResetDialog();

        // It opens again where it is asked for, as it should show then.
        if (IsAside)
            StepAside(false);
    }

    protected virtual void BtnOverlay()
    {
        if (ClosesOnBackdrop && DialogManager.Instance.PeekFront() == this)
            Back();
    }

    // The second half of a double click on whatever opened it lands on the backdrop.
    private void OnBackdropClicked()
    {
        if (Time.Now - openedAt >= DoubleClickSeconds)
            BtnOverlay();
    }

    private void FadeBackdrop(float from, float to, float seconds) => running.Add(
        new Effect<float>(from, to, seconds).Play(this, float.Lerp, alpha => imgBack.Color = BackdropColor.WithAlpha(alpha)));

    private void StopEffects()
    {
        running.ForEach(tween => tween.Kill());
        running.Clear();
    }
}
