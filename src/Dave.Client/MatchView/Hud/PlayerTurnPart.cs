/*
 * Shows whose turn it is on a banner that is filled and animated on each change to another seat.
 * The player field remembers the seat on show: OnChangeTurn compares with it, OnSeedWin uses it to
 * pick out that seat's stars, and taps are passed on to it.
 */
namespace Dave.Client;

/// <summary>The banner that swings in at a change of turn, with the seat's face, name and stars.</summary>
public sealed class PlayerTurnPart : Component
{
    private const string ChangeTurnAnim = "changeTurnAnim";

    private readonly PlayerAvatar avatar = new(104);
    private readonly LevelBadge level = new(62);
    private readonly RTLText txtName = Ui.Heading(size: 46).Typed().NoWiderThan(520);
    private readonly HomeStars stars = new(56);
    private readonly Plate imgBack = new(Tone.Night, radius: 60);
    private readonly Animator anim;
    /// <summary>
    /// Null until the first turn change that finds its seat; until then taps do nothing and no star
    /// is shown.
    /// </summary>
    private Player? player;

    public PlayerTurnPart()
    {
        var banner = Ui.Row(avatar.Add(level.At(40, 32)), txtName, stars).Padded(new Insets(18, 8, 40, 20)).With(imgBack)
            .With(new Button(BtnClick)).Hidden();
        // The banner moves from 120 to 0 in 0.4 seconds but is opaque after 0.2, halfway through.
        anim = new Animator(new Clip(ChangeTurnAnim, 0.4f)
            .Y(banner, (0, 120), (0.4f, 0, Ease.OutBack)).Alpha(banner, (0, 0), (0.2f, 1)));
        this.With(anim).Add(banner);
    }

    /// <summary>Taps on the banner count as taps on the seat it shows.</summary>
    public void BtnClick() => player?.BtnClick();

    protected override void OnEnable()
    {
        GameActions.ChangeTurnAction += OnChangeTurn;
        GameActions.SeedWinAction += OnSeedWin;
    }

    protected override void OnDisable()
    {
        GameActions.ChangeTurnAction -= OnChangeTurn;
        GameActions.SeedWinAction -= OnSeedWin;
    }

    private void OnChangeTurn(byte seat, byte turnTime)
    {
        // A seat that is not in PlayersData is passed over, and a seat that keeps the turn does
        // not replay the animation.
        if (BaseGameManager.Instance?.PlayersData.GetValueOrDefault(seat) is not { } next || next == player)
            return;
        player = next;
        imgBack.Active = true;
        imgBack.Tone = Tone.OfSeat(seat);
        avatar.SetFromSeat(next);
        level.SetLevel(next.Level);
        txtName.Text = next.isLocalPlayer
            ? MultiLanguage.Get("turnOfYou")
            : MultiLanguage.Get("turnOf", ("name", next.PlayerName));
        stars.UpdateStars(next.StarCount);
        anim.Play(ChangeTurnAnim);
    }

    private void OnSeedWin(byte seedId, byte owner)
    {
        // Counts from the board's state rather than StarCount, so it doesn't matter whether the
        // seat's own handler for this event has run yet.
        if (owner == player?.Index)
            stars.Earn(BaseGameManager.Instance?.Board.State.GetStarCount(owner) ?? 0);
    }
}
