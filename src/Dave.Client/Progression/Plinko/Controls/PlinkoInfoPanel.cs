/*
 * Lays out the help dialog once, and writes its two texts anew each time it is enabled, from the
 * table of prizes and the game's settings.
 */
using System.Globalization;

namespace Dave.Client;

/// <summary>Explains the jackpot, and how to earn Plinko coins.</summary>
public sealed class PlinkoInfoPanel : Dialog
{
    private readonly RTLText desc1 = Description();
    private readonly RTLText desc2 = Description();

    public PlinkoInfoPanel() => Node.Add(Ui.Dialog(Ui.Title("homePlinko"), Back,
        Ui.Showcase(Tone.Violet, 340,
            Ui.Picture("Shop/Coins6").At(0, 10),
            Ui.Picture("Plinko/Ball").Sized(130).At(-280, -10).Rotated(-14).Bobbing(20),
            Ui.Picture(Icon.PlinkoCoin, 140).At(280, 10).Bobbing(20, 2)),
        Ui.Well(Ui.Row(Ui.Picture(Icon.Crown, 120), desc1).FillWidth()),
        Ui.Well(Ui.Row(Ui.Picture(Icon.Video, 120), desc2).FillWidth()),
        Ui.Button("ok", Tone.Green, Back).Wide(400)));

    protected override void OnEnable()
    {
        // The interval is in minutes, and dividing by a float keeps the fraction: 90 gives "1.5".
        // The invariant culture makes the separator a point whatever the device's language.
        string hours = (GameValues.PlinkoAdInterval / 60f).ToString(CultureInfo.InvariantCulture);
        // A table without a jackpot shows as 0.
        desc1.Text = MultiLanguage.Get("plinkoInfoDesc1", ("Jackpot", PlinkoRewardsData.GetJackpotReward()?.Value ?? 0));
        desc2.Text = MultiLanguage.Get("plinkoInfoDesc2", ("Hours", hours));
    }

    private static RTLText Description() => Ui.Text(size: 40).Wrapped().Leading().Wide(620);
}
