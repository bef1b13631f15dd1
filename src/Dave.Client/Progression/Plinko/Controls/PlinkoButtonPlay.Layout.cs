/*
 * Builds the price display, the glow and the round button, whose taps go to OnTap. UpdateCost
 * later fills the display, Update switches the glow, and an accepted drop calls ShowPressed twice,
 * for down and then up.
 */
namespace Dave.Client;

public sealed partial class PlinkoButtonPlay
{
    private const float PressDepth = 34;

    private readonly RTLText txtTitle = Ui.Heading(size: 44).Named("CostTitle").Wide(230);
    private readonly RTLText txtCount = Ui.Heading(size: 58).Named("CostCount").NoWiderThan(150).Colored(Tone.Gold.Light);
    private readonly Image imgIcon = Ui.Picture(Icon.Coin, 76);
    private readonly Image gift = Ui.Picture(Icon.Gift, 92).Pulsing(1.12f);
    private readonly Image glow = Ui.Picture("Effects/Glow").Sized(560).Tinted(Tone.Gold.Light).Pulsing(1.15f);
    private readonly Image dome = Ui.Picture("Plinko/ButtonUp");
    private readonly Node descHandle = Ui.Group(Ui.Title("plinkoPlay", 84).Wide(270).At(0, -44));
    private readonly Row price;

    public PlinkoButtonPlay()
    {
        price = Ui.Row(txtCount, imgIcon).Spaced(10);
        // The price and the gift share one spot, so UpdateCost has to keep just one of them
        // active.
        var display = Ui.Card(Tone.Night, txtTitle.At(0, -58), price.At(0, 26), gift.At(0, 26)).Sized(270, 210);
        Node.Add(
            glow,
            display.Named("Cost").At(-360, 0).Mirrored(),
            Ui.Group(dome, descHandle).Named("Drop").Sized(380, 270).With(new Button(OnTap)));
    }

    private void ShowPressed(bool isPressed)
    {
        dome.Sprite = Content.Sprite(isPressed ? "Plinko/ButtonDown" : "Plinko/ButtonUp");
        // The title keeps its own offset of -44 inside the handle, so a press takes it from -44 to
        // -10.
        descHandle.At(0, isPressed ? PressDepth : 0);
    }
}
