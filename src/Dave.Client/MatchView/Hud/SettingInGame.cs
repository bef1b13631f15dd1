namespace Dave.Client;

/// <summary>The match's settings, which unfold from a button: sound, music, vibration, zoom, darkness, and the way out.</summary>
public sealed partial class SettingInGame : Component
{
    private const string SoundKey = "sfx";
    private const string MusicKey = "music";
    private const string VibrateKey = "vibrate";
    private const string ZoomKey = "zoomIn";
    private const string LightKey = "light";

    private readonly ZoomTweener zoomTweener;
    private readonly Node darknessMask;

    public static bool IsOpen { get; private set; }

    protected override void OnCreate()
    {
        DialogManager.OnDialogOpen += OnDialogOpenOrClose;
        DialogManager.OnDialogClose += OnDialogOpenOrClose;
    }

    protected override void OnStart()
    {
        UpdateButtonStates();
        GameActions.OnGameZoomUpdate.Raise();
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

    private static bool IsOn(string key) => Prefs.GetInt(key, 1) == 1;

    private static void ExitGame() => BaseGameManager.AskToExit(() => BaseGameManager.Instance?.LeaveMatch());

    private void BtnClick()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    private void Switch(string key)
    {
        if (!IsOpen)
            return;
        Prefs.SetInt(key, IsOn(key) ? 0 : 1);
        UpdateButtonStates();
    }

    private void UpdateButtonStates()
    {
        AudioManager.Instance.SetSound(IsOn(SoundKey));
        AudioManager.Instance.SetMusic(IsOn(MusicKey));
        darknessMask.Active = !IsOn(LightKey);
        if (IsOn(ZoomKey))
            zoomTweener.ZoomIn();
        else
            zoomTweener.ZoomOut();

        foreach (var (option, button) in switches)
        {
            button.Picture.Sprite = Ui.SpriteOf(IsOn(option.Key) ? option.On : option.Off);
            button.Tone = IsOn(option.Key) ? option.OnTone : option.OffTone;
        }
    }

    private void OnDialogOpenOrClose(Dialog dialog)
    {
        if (IsOpen)
            Close();
    }
}
