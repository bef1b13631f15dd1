/*
 * Lays out the matchmaking screen and animates its stages. The constructor builds everything once,
 * hidden, with the versus sign at scale zero and the ready text inactive. ShowSearch then fills in
 * the board's stakes and the seats, PlayTick pulses the dial, ShowFound trades the dial for the
 * versus sign, and ShowReady replaces the waiting row and the cancel button with the ready text.
 */
namespace Dave.Client;

public sealed partial class MatchMake
{
    private const float MiddleY = -50;
    private const float DialSize = 240;
    private const float TickSeconds = 0.5f;
    private const float ShrinkSeconds = 0.4f;
    private const float CancelShrinkSeconds = 0.2f;

    /// <summary>
    /// The seats of a duel. ShowSeats places seats 1 and 2 at y -430 and the others at 430, so a
    /// pair needs one from each half or its two cards would coincide.
    /// </summary>
    private static readonly byte[] FacingSeats = [1, 3];

    /// <summary>
    /// One card per seat is created up front, and ShowSeats only switches and moves them.
    /// </summary>
    private readonly MatchMakePlayer[] players = [.. BoardTools.Seats.Select(seat => new MatchMakePlayer(seat))];
    private readonly RTLText txtBoard = Ui.Title(size: 56);
    private readonly RTLText timer = Ui.Heading(size: 104).Named("SearchTimer");
    private readonly Image lightBurst = Ui.Picture("Effects/Ring").Sized(DialSize).Faded(0);
    private readonly Image versus = Ui.Picture("Menu/Versus");
    private readonly RTLText txtReady = Ui.Heading("matchReady", 72);
    private readonly RTLText txtPrize, txtCups;
    private readonly Node searchingPlayersMiddle;
    private readonly Row goWaiting;
    private readonly KitButton cancelButton;

    public MatchMake()
    {
        // The glass circles the dial, and turns back on itself to stay upright.
        var glass = Ui.Picture(Icon.Search, 116).At(0, -DialSize / 2).With(new Rotator(-140));
        // The burst comes first and so lies behind the plates. The night plate is 240 - 44 = 196
        // wide, which leaves a gold rim of 22 all round.
        searchingPlayersMiddle = Ui.Group(
            lightBurst,
            new Plate(Tone.Gold, radius: DialSize / 2) { Lip = 0 }.Sized(DialSize),
            new Plate(Tone.Night, radius: DialSize / 2) { Lip = 0, Glossy = false }.Sized(DialSize - 44),
            timer,
            Ui.Group(glass).With(new Rotator(140)));

        this.Fill().Hidden().With(new Blocker()).Add(
            new MenuBackdrop(),
            Ui.Rays(1500, 0.16f).At(0, MiddleY),
            Ui.Ribbon(txtBoard, Tone.Blue).At(0, -850),
            Ui.Pill(Icon.Coin, out txtPrize).At(-360, MiddleY).Mirrored(),
            Ui.Pill(Icon.Cup, out txtCups).At(360, MiddleY).Mirrored(),
            Ui.Group(players),
            searchingPlayersMiddle.At(0, MiddleY),
            versus.At(0, MiddleY).Scaled(0),
            Ui.Column(
                goWaiting = Ui.Row(Ui.Spinner(64), Ui.Heading("searchingPlayers", 46)),
                txtReady.Hidden(),
                cancelButton = Ui.Button("cancelSearch", Tone.Red, CancelMatchMaking).Sized(420, 124)).At(0, 795));
    }

    private void ShowSearch(GameModeByCount mode)
    {
        // Used directly as the key into BoardsData, so it must name an existing board.
        int boardId = PlayerData.LastSelectedBoard;
        txtBoard.Saying(Boards.Instance.BoardsData[boardId].Title);
        txtPrize.Saying(Boards.GetPrizeCoin(boardId, mode));
        txtCups.Saying(Boards.GetCup(boardId, mode, win: true));
        // Any mode other than FourPlayer is shown as a duel.
        ShowSeats(mode == GameModeByCount.FourPlayer ? [.. BoardTools.Seats] : FacingSeats);
    }

    /// <summary>Two face each other; four sit in the corners that they will have on the board.</summary>
    private void ShowSeats(byte[] seats)
    {
        // Only the number of seats decides the layout, not which seats they are.
        bool isDuel = seats.Length == FacingSeats.Length;
        foreach (var slot in players)
        {
            slot.Active = seats.Contains(slot.Seat);
            // In a duel both cards are 780 wide and centred. With four, seat 4 lands at (-262,
            // 430) and seat 2 at (262, -430), and the width of 490 leaves a gap of 2 * 262 - 490 =
            // 34 between neighbours.
            slot.Wide(isDuel ? 780 : 490).At(isDuel ? 0 : slot.Seat is 1 or 4 ? -262 : 262, slot.Seat <= 2 ? -430 : 430);
        }
    }

    private void PlayTick()
    {
        // Scale and fade are set to their starting values on each call, so a tick does not depend
        // on where the last one ended. The ring grows from 240 to 2.2 * 240 = 528 as it fades.
        timer.Scaled(1.3f).ScaleTo(1, TickSeconds).SetEase(Ease.OutBack);
        lightBurst.Scaled(1).ScaleTo(2.2f, TickSeconds);
        lightBurst.Faded(0.8f).FadeTo(0, TickSeconds);
    }

    private void ShowFound(byte[] seats)
    {
        ShowSeats(seats);
        searchingPlayersMiddle.ScaleTo(0, ShrinkSeconds).OnComplete(() => searchingPlayersMiddle.Active = false);
        // The delay equals the time the dial takes to shrink, so the sign starts growing at 0.4 s,
        // when the dial is gone, and is full size at 0.8 s.
        versus.ScaleTo(1, ShrinkSeconds).SetDelay(ShrinkSeconds).SetEase(Ease.OutBack);
        cancelButton.ScaleTo(0, CancelShrinkSeconds);
    }

    private void ShowReady()
    {
        // ShowFound has only scaled the cancel button to zero, and here it is switched off as
        // well.
        goWaiting.Active = cancelButton.Active = false;
        txtReady.Active = true;
        txtReady.Scaled(0).ScaleTo(1, ShrinkSeconds).SetEase(Ease.OutBack);
    }
}
