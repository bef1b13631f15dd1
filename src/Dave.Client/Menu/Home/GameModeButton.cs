namespace Dave.Client;

/// <summary>The button of the two- or four-player mode, lit while that is the chosen one.</summary>
public sealed class GameModeButton : Component
{
    private readonly GameModeByCount mode;

    public GameModeButton(GameModeByCount mode, Action onClick)
    {
        this.mode = mode;
        this.Tall(112).Add(Button = Build(mode, onClick).Fill());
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
