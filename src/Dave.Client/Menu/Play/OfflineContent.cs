/*
 * Divides four seats between people and bots and starts a local match with them. The two sliders
 * hold the counts; moving one makes MakeRoom cut the other down to what is left, and
 * SetTotalPlayers then redraws the texts and rows. BtnPlayOffline writes the choice to Statics,
 * from where the game is to take it, before it opens the scene.
 */
namespace Dave.Client;

/// <summary>The play menu's Offline page: how many people and bots play on this device, and in which colours.</summary>
public sealed partial class OfflineContent : Component
{
    private const int Seats = 4;
    private const int FewestSeats = 2;

    /// <summary>Set only while the page shows.</summary>
    public static OfflineContent? Instance { get; private set; }

    public int TotalPlayers => Humans + Bots;

    private int Humans => (int)sliderPlayers.Value;

    private int Bots => (int)sliderBots.Value;

    public void BtnPlayOffline()
    {
        AudioManager.Instance.PlaySfx("play");
        if (TotalPlayers is < FewestSeats or > Seats)
            return;

        (Statics.PlayerCountForOffline, Statics.BotCountForOffline, Statics.IsOnlineGame) = (Humans, Bots, false);
        // Only the rows in use are passed on. Their Index counts from 0, so the match is given 1
        // to 4.
        Statics.OffinePlayerData =
        [
            .. playerItems.Where(row => row.IsActive)
                .Select(row => new SfsObject().PutInt("index", row.Index + 1).PutBool("isBot", row.IsBot)),
        ];
        Analytics.Design("Game:Offline:Start");
        DialogManager.Instance.OpenScene(SceneNames.Game);
    }

    public void SetTotalPlayers()
    {
        txtPlayerCount.Saying(Humans);
        txtBotCount.Saying(Bots);
        txtTotalPlayer.Saying(TotalPlayers);
        btnPlay.Interactable = TotalPlayers >= FewestSeats;

        foreach (var (index, row) in playerItems.Index())
        {
            if (index >= TotalPlayers)
            {
                row.Hide();
                continue;
            }

            // People take the first rows and bots the next: with 2 people and 1 bot, rows 0 and 1
            // are players, row 2 is a bot and row 3 is hidden.
            bool isBot = index >= Humans;
            row.SetName(isBot ? MultiLanguage.Get("bot") : $"{MultiLanguage.Get("player")} {index + 1}", isBot);
            row.Show();
        }
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnStart() => SetTotalPlayers();

    protected override void OnDisable() => Instance = null;

    private void OnPlayerSliderValueChange(int humans) => MakeRoom(sliderBots, humans);

    private void OnBotSliderValueChange(int bots) => MakeRoom(sliderPlayers, bots);

    private void MakeRoom(Slider other, int taken)
    {
        // With 3 bots, raising the people to 2 leaves Min(3, 4 - 2) = 2 bots. The other slider is
        // only ever lowered, and once the sum fits, its own handler finds nothing more to cut.
        other.Value = Math.Min(other.Value, Seats - taken);
        SetTotalPlayers();
    }

    // Hidden rows take part too, so that no two rows ever share a colour.
    private void SwapColors(PlayerItemOffline chooser, int color)
    {
        // The holder of the wanted colour must get the chooser's old one first; the other way
        // round, that old colour would already be overwritten. Choosing one's own colour finds the
        // chooser itself and changes nothing.
        playerItems.First(row => row.Index == color).SetColorIndex(chooser.Index);
        chooser.SetColorIndex(color);
    }
}
