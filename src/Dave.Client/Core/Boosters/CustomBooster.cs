/*
 * Layers two tilted or straddling text tags over the booster icon; the constructor creates the
 * tags, and Init then fills in their texts from a catalogue record.
 */
namespace Dave.Client;

/// <summary>The picture on a booster's card: the icon, tagged with its multiplier and its hours.</summary>
public sealed class CustomBooster : Component
{
    private readonly RTLText txtMultiplier;
    private readonly RTLText txtDuration;

    /// <summary>
    /// Text scales with the card: at 240 the multiplier's heading is 48 and the duration's 38.4.
    /// </summary>
    public CustomBooster(float size = 240) => this.Sized(size).Add(
        Ui.Picture("Boosters/On").Fill(),
        Ui.Tag(Tone.Red, txtMultiplier = Ui.Heading(size: size * 0.2f)).Straddle(new Vector2(0.2f, 0.2f)).Rotated(-12),
        Ui.Tag(Tone.Blue, txtDuration = Ui.Heading(size: size * 0.16f)).Straddle(Align.Bottom));

    public void Init(BoosterData boosterData)
    {
        txtDuration.Text = MultiLanguage.Get("boosterHours", ("value", boosterData.ItemValue));
        txtMultiplier.Text = MultiLanguage.Get("boosterTimes", ("value", boosterData.Multiplier));
    }
}
