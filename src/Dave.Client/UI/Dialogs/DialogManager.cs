namespace Dave.Client;

/// <summary>The stack of open dialogs, and the back key.</summary>
public sealed partial class DialogManager : Component
{
    private static DialogManager? instance;

    private readonly List<Dialog> stackDialogs = [];

    public static event Action<Dialog>? OnDialogOpen;

    public static event Action<Dialog>? OnDialogClose;

    public static event Action<Dialog>? OnOpenAnimationFinished;

    /// <summary>The back key with nothing open: the scene decides what it means.</summary>
    public static event Action? OnBackWithNoDialog;

    public static DialogManager Instance =>
        instance ?? throw new InvalidOperationException("The global canvas does not exist yet.");

    public bool IsAnyDialogOpen() => PeekFront() != null;

    public bool IsSelfDialogOpen(Dialog dialog) => stackDialogs.Contains(dialog);

    /// <summary>
    /// The page in front closes only through its own buttons, as a reward being presented or a payment does: what would open
    /// by itself is to wait until it has gone, and not cover it.
    /// </summary>
    public bool IsForcedPageInFront() => PeekFront() is { NeedForceToClose: true };

    /// <summary>The open dialog that the player sees in front: not the latest, if that lies in a lower layer.</summary>
    public Dialog? PeekFront()
    {
        Dialog? front = null;
        foreach (var dialog in stackDialogs)
        {
            if (!dialog.IsDestroyed && (front == null || !front.Node.IsDrawnOver(dialog.Node)))
                front = dialog;
        }

        return front;
    }

    public void OpenDialog(Dialog dialog, bool needForceToClose = false)
    {
        CheckRegionWaitPanel(false);
        if (IsSelfDialogOpen(dialog))
            return;

        // A field that is covered must not go on taking keys: Enter would ask its question again.
        Input.Focus = null;
        stackDialogs.Add(dialog);
        dialog.OpenFunc(needForceToClose);
        OnDialogOpen.Raise(dialog);
    }

    /// <summary>Closes the dialog in front; a forced one decides for itself.</summary>
    public void Back()
    {
        if (PeekFront() is { NeedForceToClose: true } forced)
        {
            forced.BackWhileForced();
            return;
        }

        BackForce();
        if (Input.WasPressed(Key.Digit1))
            ShowNewLogo();
        if (Input.WasPressed(Key.Digit2))
            HideNewLogo();
    }

    /// <summary>Closes the dialog in front, if there is one.</summary>
    public void BackForce()
    {
        if (PeekFront() is { } front)
            Close(front);
    }

    /// <summary>Closes a dialog if it is open, wherever it is in the stack.</summary>
    public void Close(Dialog dialog)
    {
        if (!stackDialogs.Remove(dialog))
            return;
        dialog.CloseFunc();
        OnDialogClose.Raise(dialog);
    }

    /// <summary>Forgets the open dialogs without closing them, as a scene does when it starts.</summary>
    public void ClearStack() => stackDialogs.Clear();

    internal static void RaiseOpenAnimationFinished(Dialog dialog) => OnOpenAnimationFinished.Raise(dialog);

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        // A question that a leaving scene asked would stay up over the next one.
        var front = PeekFront();
        if (front is null && !ChangingScene)
            OnBackWithNoDialog.Raise();
        else if (front is not (null or Popup { HideOnBackButton: false }))
            Back();
    }
}
