/*
 * Lays out the ranked result and fills in what doesn't count up. Body holds two blocks: the
 * summary, with the player, the four prizes, the medals and the tournament score, and the wheel.
 * The tournament row, the medals and the wheel start hidden. ShowPlayer fills the summary once the
 * player's row is known, and the animation then reveals the rest, calling ShowWheel only when an
 * ad can be shown.
 */
namespace Dave.Client;

public sealed partial class EndGameOnline
{
    private readonly RTLText txtTitle = Ui.Title(size: 120);
    private readonly PlayerAvatar avatar = new(360);
    private readonly LevelBadge level = new(140);
    private readonly PlayerName pName = new(size: 60, maxWidth: 560);
    private readonly Plate namePlate = new(Tone.Night, radius: 44);
    private readonly Plate scorePlate = new(Tone.Night, radius: 40);
    private readonly RTLText txtCoin, txtCup, txtBoardShard, txtStar;
    private readonly RTLText txtScore = Ui.Heading(size: 60);
    /// <summary>
    /// Two places, left and right of the avatar, so no more than two medals can show.
    /// </summary>
    private readonly Node[] medals = [Medal(-330), Medal(330)];
    private readonly Node goTournament;
    private readonly Node summary;
    private readonly WheelMiniGame wheelMiniGame;

    public EndGameOnline()
    {
        // Hidden until ShowPlayer decides. Its Active flag also tells the animation whether there
        // is a tournament score to count.
        goTournament = Ui.Row(Ui.Picture(Icon.Podium, 84), Ui.Heading("matchTournamentScore", 42), txtScore)
            .Padded(new Insets(36, 14, 44, 28)).With(scorePlate).At(0, 600).Hidden().Node;
        summary = Ui.Group(
            imgRotate.At(0, -420),
            txtTitle.At(0, -760),
            avatar.At(0, -420).Add(level.At(140, 120)),
            namePlate.Sized(660, 130).At(0, -130).Add(pName.At(0, -8)),
            Ui.Panel(Ui.Grid(2, 390, 190,
                Prize(Icon.Coin, out txtCoin), Prize(Icon.Cup, out txtCup),
                Prize(Icon.Shard, out txtBoardShard), Prize(Icon.Star, out txtStar)))
                .At(0, 230),
            goTournament).Add(medals);
        // The rays sit inside the summary, so they shrink and move along with it when the wheel
        // appears.
        Body.Add(summary, wheelMiniGame = new WheelMiniGame(BtnOk).At(0, 390).Hidden());
    }

    private static Row Prize(Icon icon, out RTLText counter) =>
        Ui.Row(Ui.Picture(icon, 128), counter = Ui.Text(size: 72).Saying(0).Named($"{icon}Prize").Wide(190))
            .Spaced(12).With(new Box(Theme.Tan, cornerRadius: 32));

    /// <summary>
    /// Starts hidden at double size, so that on its reveal it shrinks into place instead of
    /// growing.
    /// </summary>
    private static Node Medal(float x) =>
        Ui.Group(Ui.Rays(460), Ui.Picture(Icon.Medal, 280).Bobbing()).Named("Medal").At(x, -420).Scaled(2).Hidden();

    private void ShowPlayer(SfsObject ownRow, byte seat, bool won)
    {
        txtTitle.SetKey(won ? "matchWon" : "matchLost");
        pName.SetData(ownRow.GetString("pName"), ownRow.GetBool("hasPass"));
        // Seats count from 1 but the avatar takes an index from 0: seat 3 passes 2.
        avatar.SetFromCurrentPlayer(seat - 1);
        level.SetLevel(ownRow.GetInt("level"));
        namePlate.Tone = scorePlate.Tone = Tone.OfSeat(seat);
        imgRotate.Tint = Tone.OfSeat(seat).Light;
        goTournament.Active = ownRow.GetBool("inTournament");
        // Shows the score from before the match, which is where the animation starts counting.
        txtScore.Saying(ownRow.GetInt("startingTournamentScore"));
    }

    private void ShowWheel()
    {
        // Shrinks and lifts the summary as a whole to make room for the wheel, over the same half
        // second in which the wheel grows.
        summary.ScaleTo(0.62f, WheelGrowSeconds);
        summary.MoveYTo(-390, WheelGrowSeconds);
        wheelMiniGame.Active = true;
        wheelMiniGame.Scaled(0).ScaleTo(1, WheelGrowSeconds).SetEase(Ease.OutBack);
    }
}
