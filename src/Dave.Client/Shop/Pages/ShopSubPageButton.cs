/*
 * Shows one tab's picture and caption and passes taps to onClick. It keeps no state of its own:
 * ShopPageHandler.ChangeTab calls SetActiveState on all its tab buttons, true for the chosen one
 * and false for the rest.
 */
namespace Dave.Client;

/// <summary>The button of a tab. On the chosen one, the picture swells and takes the caption's place.</summary>
public sealed class ShopSubPageButton : Component
{
    private const float ChangeSeconds = 0.2f;
    private const float ActiveIconScale = 1.3f;
    private const float RaisedY = -26;

    private readonly Plate backImage = new(Tone.Night) { Glossy = false, Lip = 10 };
    private readonly Image icon;
    private readonly RTLText tabText;

    public ShopSubPageButton(ShopTabSettings tab, Action onClick) =>
        this.Named($"{tab.Title}Tab").Grow().FillHeight().With(backImage).OnTap(onClick).Add(
            icon = Ui.Picture(tab.TabIcon).Sized(76).At(0, RaisedY),
            tabText = Ui.Caption($"shopTab{tab.Title}", 30).Pin(Align.Bottom, 0, -10).FillWidth(8).Tall(46));

    public void SetActiveState(bool active)
    {
        backImage.Tone = active ? Tone.Orange : Tone.Night;
        // Stops a change still under way, so that it cannot fight the new targets.
        icon.KillTweens();
        tabText.KillTweens();
        icon.ScaleTo(active ? ActiveIconScale : 1, ChangeSeconds);
        // The picture drops from -26 to -5, close to the middle, as the caption below it fades
        // out.
        icon.MoveYTo(active ? -5 : RaisedY, ChangeSeconds);
        tabText.FadeTo(active ? 0 : 1, ChangeSeconds);
    }
}
