/*
 * Lays out the Online page: the board carousel with its arrows, the two mode buttons, the prize
 * tiles, the terms of entry and the main button. When another board comes to the middle, the
 * carousel calls OnMapSelected, and UpdateBoardData then fills the texts and switches the controls
 * held in these fields.
 */
namespace Dave.Client;

public sealed partial class OnlineContent
{
    private readonly MapSelectCarousel carousel;
    /// <summary>
    /// Kept in a field, unlike the two-player button, because OnEnable disables it while a
    /// tournament is being joined. Home.Current is read when the lambda runs, not when the page is
    /// built.
    /// </summary>
    private readonly GameModeButton btn4Player = new(GameModeByCount.FourPlayer, () => Home.Current.Btn4Player());
    private readonly Row goTournamentIndicator = Ui.Tag(Tone.Red, Ui.Heading("playTournament", 38));
    private readonly ProgressBar shardBar = Ui.Bar(Tone.Blue, 420, 60);
    private readonly MenuVoiceChatController voiceChat = new();
    private readonly RTLText txtShards = Ui.Heading(size: 38);
    private readonly RTLText txtCoin, txtCup, txtStar, txtShard, txtEntry;
    private readonly KitButton goPlaybtn, goUnlockbtn;
    private readonly Row goEntry, goShardPart;

    public OnlineContent()
    {
        // Sorted by id, so the order on the ring does not depend on how the boards are stored.
        var boards = Boards.Instance.BoardsData.Values.OrderBy(board => board.Id);
        // The carousel only stores the callback while it is built, so OnMapSelected cannot run
        // before the fields below are assigned.
        carousel = new MapSelectCarousel([.. boards.Select(board => new OnlineContentMap(board))], OnMapSelected);

        var stage = Ui.Showcase(Tone.Blue, 540,
            carousel.Fill(3),
            Arrow(Icon.Back, carousel.GotoPreviousMap).Straddle(Align.Left, 24).Mirrored(),
            Arrow(Icon.Next, carousel.GotoNextMap).Straddle(Align.Right, -24).Mirrored(),
            goTournamentIndicator.Straddle(Align.Top, 0, 16));

        var prizes = Ui.Row(
            StakeTile.Build("stakePrize", Icon.Coin, out txtCoin).Grow(1.3f),
            StakeTile.Build("stakeCups", Icon.Cup, out txtCup),
            StakeTile.Build("stakeStars", Icon.Star, out txtStar),
            StakeTile.Build("stakeShards", Icon.Shard, out txtShard));

        // Entry and Play belong to an unlocked board, shards and Unlock to a locked one.
        // UpdateBoardData shows one pair and hides the other, so both can share the same places in
        // the column.
        goEntry = Ui.Row(Ui.Label("stakeEntry", Theme.Paragraph), Ui.Stat(Icon.Coin, out txtEntry, 76)).Named("Entry");
        goShardPart = Ui.Row(Ui.Picture(Icon.Shard, 84), shardBar.Add(txtShards.Named("Shards"))).Spaced(12);
        goPlaybtn = Ui.Button("homePlay", Tone.Green, () => Home.Current.BtnOnlineMathMaking(), size: 80).Named("Play");
        goUnlockbtn = Ui.Button("boardUnlock", Tone.Gold, () => MenuManager.Instance.OpenBundlePopup(), Icon.Pass);

        this.Add(Ui.Column(
            stage,
            Ui.Row(new GameModeButton(GameModeByCount.TwoPlayer, () => Home.Current.Btn2Player()).Grow(), btn4Player.Grow())
                .FillWidth(),
            prizes.Spaced(14).FillWidth(),
            Ui.Row(goEntry, goShardPart, voiceChat).Named("Terms").Spaced(40).Grow(),
            goPlaybtn.Sized(640, 160),
            goUnlockbtn.Sized(700, 160)).Spaced(28).Fill());
    }

    /// <summary>
    /// The picture flips in Persian, in keeping with the carousel, whose direction also depends on
    /// the language.
    /// </summary>
    private static KitButton Arrow(Icon icon, Action onClick) =>
        Ui.IconButton(icon, Tone.Orange, onClick, 104).Do(arrow => arrow.Picture.FlippedInPersian());
}
