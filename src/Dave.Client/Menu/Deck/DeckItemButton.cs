/*
 * Shows one seed or dice model and, when tapped, opens the deck builder on its own page and index.
 * From OnCreate to OnDestroy it listens to the builder's static page-change and close actions.
 * Each page change first puts the slot back to rest, and then the Heroes slot whose page and index
 * match starts to glow and bob. A slot that loses the selection therefore needs no message of its
 * own.
 */
namespace Dave.Client;

/// <summary>A slot on the podium. A tap edits it, and a seed's slot then glows and bobs.</summary>
public sealed class DeckItemButton : Component
{
    private const float RestY = -37;
    /// <summary>
    /// Y grows downwards, so the raised position is the smaller number: the bob is 18 units high.
    /// </summary>
    private const float RaisedY = -55;
    private const float MoveSeconds = 0.5f;
    /// <summary>
    /// Longer than MoveSeconds, so each move has ended and the slot rests 0.1 s at either end
    /// before it turns.
    /// </summary>
    private const float TurnSeconds = 0.6f;

    // Three of a kind, as in a new player's deck, still look like a team.
    private static readonly int[] SkinOfSlot = [2, 1, 3];

    private readonly DeckBuilderPage page;
    private readonly int index;
    private readonly ModelHolder model = new();
    private readonly Node imgGlow = Ui.Group(
        Ui.Rays(600, strength: 1).Tinted(Tone.Gold.Light),
        Ui.Picture("Effects/Ring").Sized(270).Scaled(1, 0.34f).At(0, SeedUi.FeetY)
            .Tinted(Tone.Orange.Main)).Named("Glow").Hidden();

    public DeckItemButton(DeckBuilderPage page, int index)
    {
        (this.page, this.index) = (page, index);
        this.Named($"{page}Slot{index}").Sized(210, ItemModels.Size).At(0, RestY)
            .With(new Button(BtnClick), new UIButton { SfxName = null }).Add(imgGlow, model);
    }

    public void LoadSeed(int id, bool celebrate = false) => model.LoadSeed(id, seed =>
    {
        // The index must be 0 to 2 here: slot 0 wears skin 2, slot 1 skin 1 and slot 2 skin 3,
        // whichever seed is loaded.
        seed.SetSkinIndex(SkinOfSlot[index]);
        if (celebrate)
            seed.PlaySuperJump();
    });

    public void LoadDice(int id) => model.LoadDice(id, dice => dice.PlayIdleAnimation2());

    protected override void OnCreate()
    {
        DeckBuilder.DeckBuilderPageChangeAction += OnPageChange;
        DeckBuilder.DeckBuilderCloseAction += HideGlow;
    }

    protected override void OnDestroy()
    {
        DeckBuilder.DeckBuilderPageChangeAction -= OnPageChange;
        DeckBuilder.DeckBuilderCloseAction -= HideGlow;
    }

    // A tap on the slot that is being edited is silent.
    private void BtnClick()
    {
        if (DeckBuilder.Instance is { IsOpen: true } && (DeckBuilder.CurrentPage, DeckBuilder.CurrentOpenIndex) == (page, index))
            return;
        MenuManager.Instance.OpenDeckBuilder(page, index);
        AudioManager.Instance.PlaySfx("click");
    }

    private void OnPageChange(DeckBuilderPage shown, int edited)
    {
        // Comes before the test, so that the slot edited until now comes to rest, and a repeated
        // event for this slot does not run a second Bob beside the first.
        HideGlow();
        if (page != DeckBuilderPage.Heroes || (shown, edited) != (page, index))
            return;

        imgGlow.Active = true;
        StartRoutine(Bob());
    }

    private IEnumerator<Wait> Bob()
    {
        // Has no end of its own; HideGlow stops it.
        for (bool rising = true; ; rising = !rising)
        {
            this.MoveYTo(rising ? RaisedY : RestY, MoveSeconds).SetEase(Ease.Linear);
            yield return Wait.Seconds(TurnSeconds);
        }
    }

    private void HideGlow()
    {
        // The routine stops first, so that it starts no further move, and the tweens go before the
        // position is set, or a running one would carry the slot away from RestY again.
        StopAllRoutines();
        this.KillTweens();
        this.At(0, RestY);
        imgGlow.Active = false;
    }
}
