/*
 * Shows the won chest flying from the panel to the middle of the stage, where it opens and spills
 * coins. SetData must come before OpenDialog, because enabling builds the flying chest from the
 * values it stored. The chest's animation raises the spill event, which starts the coins and their
 * sound in step with it. Deactivate clears the stage for the next roll and then tells the owner.
 */
namespace Dave.Client;

/// <summary>The chest that the daily roll has won: it leaves its place on the panel and opens.</summary>
public sealed class DailyRewardDialog : Dialog
{
    private const float FlightSeconds = 0.45f;
    private const float ChestScale = 2.5f;
    private const float TomorrowDelay = 1.2f;

    private readonly Node chestHolder = Ui.Group().At(0, -60);
    private readonly ParticleSystem coins =
        new(ParticleLooks.Fountain() with { Burst = 30, Speed = (1200, 2100), Life = (1.4f, 1.8f) });
    private readonly RTLText txtCoin = Ui.Title(size: 130).Named("Coins");
    private readonly RTLText txtTomorrow = Ui.Heading("dailyDiceTomorrow", 54).Hidden();
    /// <summary>
    /// Links the animation's "spill" event to Spill, so the animation sets the moment of the burst.
    /// </summary>
    private readonly GameEvent spilled = new();
    private readonly Action onClosed;
    private Skeleton? skeleton;
    private int diceNumber;

    public DailyRewardDialog(Action onClosed)
    {
        this.onClosed = onClosed;
        (Opening, Closing) = (new DialogEffects { Fade = new(0, 1, 0.2f) }, new DialogEffects { Fade = new(1, 0, 0.2f) });
        Node.Add(Ui.Layer(
            Ui.Backdrop("Rewards/Stage"),
            Ui.Rays(2000, 0.22f).At(0, -60),
            chestHolder,
            coins.At(0, -120)
                .Add(new ParticleSystem(ParticleLooks.Confetti), new ParticleSystem(ParticleLooks.Sparkles(800, 700))),
            Ui.Banner("rewardPageCaption").At(0, -660),
            Ui.Row(Ui.Picture(Icon.Coin, 150), txtCoin).At(0, 360),
            txtTomorrow.At(0, 520),
            Ui.Button("rewardPageCollect", Tone.Green, Back, size: 64).Sized(560, 160).At(0, 740)).With(new Mask()));

        var tomorrow = new ObjectEnabler(txtTomorrow);
        this.With(tomorrow, new DoAfter(TomorrowDelay, tomorrow.EnableGameobject), new GameEventListener(spilled, Spill));
    }

    public void SetData(int diceValue, int coin, Skeleton chest)
    {
        txtCoin.Saying(coin);
        (diceNumber, skeleton) = (diceValue, chest);
    }

    protected override void OnEnable()
    {
        // Without SetData there is no chest to show.
        if (skeleton is null)
            return;

        // A copy flies, and the panel's own chest stays in its item. For face 4 it starts at scale
        // 0.78 and grows to 2.5.
        var chest = new Skeleton(skeleton.Address) { Skin = skeleton.Skin }.Scaled(skeleton.Node.Scale.X);
        chestHolder.Add(chest);
        // Set after the chest has joined its holder, so that the flight to the holder's origin
        // starts over the panel's chest.
        chest.Node.CanvasPosition = skeleton.Node.CanvasPosition;
        chest.MoveTo(Vector2.Zero, FlightSeconds);
        chest.ScaleTo(ChestScale, FlightSeconds).SetEase(Ease.OutBack);
        chest.With(new SkeletalActionEventHandler(chest, new StringToEventDict { ["spill"] = spilled }));
        // The opening animations are named after the faces, such as "4".
        chest.Play($"{diceNumber}");
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        chestHolder.DestroyChildren();
        // Hidden again so that the next opening also waits TomorrowDelay before showing it.
        txtTomorrow.Active = false;
        onClosed();
    }

    private void Spill()
    {
        coins.Play();
        SfxReferencePack.Load("Rewards").Play("coinReward");
    }
}
