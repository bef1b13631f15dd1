namespace Dave.Client;

/// <summary>The button of the two- or four-player mode, lit while that is the chosen one.</summary>
public sealed class GameModeButton : Component
{
    private readonly GameModeByCount mode;

    // A choice that changes no screen still answers: the button beats twice.
    private static readonly Effect<float> Beat = new(1, 1.08f, 0.36f, Ease.OutSine);

    public GameModeButton(GameModeByCount mode, Action onClick)
    {
        this.mode = mode;
        this.Tall(112).Add(Button = Build(mode, onClick).Fill());
        Button.Node.GetComponent<UIButton>()?.Do(click => (click.ScaleIn, click.Vibrate) = (Beat, 2));
    }

    public KitButton Button { get; }

    /// <summary>A mode's button that follows nothing by itself.</summary>
    public static KitButton Build(GameModeByCount mode, Action onClick) =>
        Ui.Button(mode == GameModeByCount.FourPlayer ? "modeFourPlayers" : "modeTwoPlayers", Tone.Night, onClick, size: 44)
            .Tall(104);

    public static Tone ToneOf(bool isChosen) => isChosen ? Tone.Orange : Tone.Night;

    protected override void OnEnable()
    {
        Home.OnChangeModeAction += OnModeChange;
        OnModeChange(Home.StoredMode);
    }

    protected override void OnDisable() => Home.OnChangeModeAction -= OnModeChange;

    private void OnModeChange(GameModeByCount chosen) => Button.Tone = ToneOf(chosen == mode);
}
