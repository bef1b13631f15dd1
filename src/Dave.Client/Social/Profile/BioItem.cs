/*
 * Shows one bio picture and remembers its index, while the owning dialog decides which slot is
 * marked and what a tap does.
 */
namespace Dave.Client;

/// <summary>One of the four slots of the bio editor.</summary>
public sealed class BioItem : Component
{
    private const float PopSeconds = 0.25f;

    private readonly Image imgBio = new Image().Sized(150).At(0, -5);
    private readonly Plate back = new(Tone.Cream) { Glossy = false, Lip = 10 };
    private readonly Image imgSelected = Ui.Picture(Icon.Down, 64).Straddle(Align.Top, 0, -14).Bobbing(10, 1);

    public BioItem(Action onClick) => this.Sized(184, 194).With(back).OnTap(onClick).Add(imgBio, imgSelected);

    /// <summary>
    /// Reads 0 before the first set, though no picture is shown yet.
    /// </summary>
    public int SpriteIndex
    {
        get;
        set => imgBio.Sprite = VelkoSprites.GetBioSprite(field = value);
    }

    public void SetSelected(bool isSelected) =>
        (imgSelected.Active, back.Tone) = (isSelected, isSelected ? Tone.Gold : Tone.Cream);

    /// <summary>
    /// Starts at half size and overshoots full size slightly before settling.
    /// </summary>
    public void Pop() => imgBio.Scaled(0.5f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
}
