/*
 * Builds a booster panel with a card for each catalogue key, and repeats a flight between two
 * pictures. The cards get no item here, and stay unfilled with a dead buy button until SetItem is
 * called, as PackPopupDialog does for the cards of its panel.
 */
namespace Dave.Client;

/// <summary>The panel that explains boosters and sells each of the catalogue.</summary>
public sealed class BoosterPanel : Component
{
    private const float FlightPeriod = 1.8f;

    private readonly BoosterUIAnimation flight = new();

    public BoosterPanel()
    {
        // The key sets just the colour: 1 is blue, 2 is violet.
        var cards = Boosters.Instance.BoostersData.Keys.Select(id => new BoosterCard(id % 2 == 0 ? Tone.Violet : Tone.Blue));
        var window = Ui.Showcase(Tone.Orange, 300,
            Ui.Picture(Icon.Dice, 170).At(-250, 0), Ui.Picture(Icon.Cup, 220).At(240, 0), flight);
        this.With(new Column()).Add(
            Ui.Dialog(Ui.Title("booster"), onClose: null, window, Ui.Paragraph("boosterInfo"), Ui.Row(cards).FillWidth())
                .Add(new BoosterPopUp().Straddle(Align.TopRight, -28, 22)));
    }

    protected override void OnEnable() => Fly();

    /// <summary>
    /// Each flight schedules the next, 1.8 seconds later. Its ends match the places of the dice and
    /// the cup, so move them together.
    /// </summary>
    private void Fly()
    {
        flight.Move(new Vector2(-250, 0), new Vector2(240, 0), pathHeight: 0);
        After(FlightPeriod, Fly);
    }
}
