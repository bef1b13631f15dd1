namespace Dave.Client;

/// <summary>The match's settings, which unfold from a button: sound, music, vibration, zoom, darkness, and the way out.</summary>
public sealed partial class SettingInGame : Component
{
    public static bool IsOpen { get; private set; }

    protected override void OnCreate()
    {
        DialogManager.OnDialogOpen += OnDialogOpenOrClose;
        DialogManager.OnDialogClose += OnDialogOpenOrClose;
    }

    protected override void OnStart()
    {
        foreach (var toggle in toggles)
            toggle.Apply();
    }

    protected override void Update()
    {
        // The dice and the seeds take the pointer too, but they belong to the board.
        if (IsOpen && Input.PointerPressed
            && Picking.At(Input.Pointer).TrueForAll(hit => hit.Node.FindInParents<Camera>() != null))
            Close();
    }

    protected override void OnDestroy()
    {
        DialogManager.OnDialogOpen -= OnDialogOpenOrClose;
        DialogManager.OnDialogClose -= OnDialogOpenOrClose;
        IsOpen = false;
    }

    private static void ExitGame() => BaseGameManager.AskToExit(() => BaseGameManager.Instance?.LeaveMatch());

    private void BtnClick()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    private void OnDialogOpenOrClose(Dialog dialog)
    {
        if (IsOpen)
            Close();
    }
}
