/*
 * Lays out the Offline page: a counter with a slider for people and one for bots, the total, a row
 * for each seat and the Play button. The sliders report to handlers that end in SetTotalPlayers,
 * which updates these controls, and the rows report a colour choice to SwapColors.
 */
namespace Dave.Client;

public sealed partial class OfflineContent
{
    private readonly Slider sliderPlayers, sliderBots;
    private readonly RTLText txtPlayerCount = Ui.Text(size: 60), txtBotCount = Ui.Text(size: 60);
    private readonly RTLText txtTotalPlayer = Ui.Text(size: 48);
    private readonly PlayerItemOffline[] playerItems;
    private readonly KitButton btnPlay;

    public OfflineContent()
    {
        playerItems = [.. Enumerable.Range(0, Seats).Select(index => new PlayerItemOffline(index, SwapColors))];
        sliderPlayers = Ui.Slider(1, Seats, OnPlayerSliderValueChange).Named("PlayersSlider");
        sliderBots = Ui.Slider(0, Seats - 1, OnBotSliderValueChange).Named("BotsSlider");
        btnPlay = Ui.Button("homePlay", Tone.Green, BtnPlayOffline, size: 80).Named("Play").Sized(640, 160);
        // BtnPlayOffline plays a sound itself, so the button's own is cleared.
        btnPlay.Node.GetComponent<UIButton>()?.SfxName = null;

        this.Add(Ui.Column(
            Ui.Well(
                Counter(Icon.Person, "offlinePlayers", sliderPlayers, txtPlayerCount),
                Counter(Icon.Robot, "offlineBots", sliderBots, txtBotCount)).Spaced(20),
            Ui.Row(Ui.Label("offlineTotal", Theme.Paragraph), txtTotalPlayer.Named("Total")).Spaced(14).Grow(),
            Ui.Column(playerItems.Select(EmptySeatBehind)).Spaced(20).FillWidth(),
            btnPlay).Fill());
        // Comes last because the slider's handler reaches the other slider, the texts, the rows
        // and btnPlay, which must all exist by then.
        sliderBots.Value = Seats - 1;
    }

    private static Row Counter(Icon icon, string key, Slider slider, RTLText count) => Ui.Row(
        Ui.Picture(icon, 88),
        Ui.Text(key).Leading().Wide(190),
        Ui.Spacer(),
        slider.Wide(380),
        Ui.Spacer(),
        count.Wide(56)).Spaced(16).FillWidth().Tall(92);

    /// <summary>
    /// The label lies beneath the row, which fills the box, and comes into view when
    /// SetTotalPlayers hides that row.
    /// </summary>
    private static Box EmptySeatBehind(PlayerItemOffline row) => new Box(Theme.Tan, cornerRadius: 32).FillWidth().Tall(136)
        .Add(Ui.Label("offlineEmptySeat", Theme.Paragraph).Faded(0.6f), row.Fill());
}
