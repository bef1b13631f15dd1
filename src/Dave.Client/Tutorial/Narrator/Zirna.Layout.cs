namespace Dave.Client;

// She stands in the bottom right corner in both languages, since all her gestures go to the left.
public sealed partial class Zirna
{
    private const float FeetY = 925;
    private const float EntranceSeconds = 0.6f;
    private const float NextHideY = 90;
    private const float NextSlideSeconds = 0.3f;

    private readonly Skeleton skeleton = new("Zirna", idle: ZirnaAnimations.IdleBedooneAsa);
    private readonly Blocker imgBack = new();
    private readonly RTLText txtText = Subtitle();

    // Unseen: it gives the bubble its full size while the subtitle is still being typed.
    private readonly RTLText txtWhole = Subtitle().Faded(0);
    private readonly Column bubble;
    private readonly Node goNext;

    /// <param name="ground">Sets her off from a busy screen.</param>
    public Zirna(IElement? ground = null)
    {
        var arrow = Ui.Card(Tone.Green, Ui.Picture(Icon.Next, 56).At(0, -6).FlippedInPersian()).Sized(104, 88);
        goNext = Ui.Group(arrow.Pulsing(1.1f, 0.8f)).Named("Next").Hidden();
        bubble = Ui.Panel(Ui.Column(txtWhole.FillWidth(), txtText.Fill()).FillWidth())
            .Wide(650).Padded(new Insets(36, 30, 36, 58)).Pin(Align.BottomLeft, 20, -64)
            .Add(
                Ui.Picture("Tutorial/BubbleTail").Hang(Align.Right, Align.Left, -10, -16),
                Ui.Group(goNext).Straddle(Align.BottomRight, -100, -6).Mirrored())
            .Set(node => node.Origin = Align.Right).Scaled(0);

        var entrance = new Clip("enter", EntranceSeconds).Y(skeleton, (0, FeetY + 600), (EntranceSeconds, FeetY, Ease.OutBack));
        this.Fill().With(imgBack, new Animator(entrance) { PlayOnEnable = entrance.Name })
            .Add(ground, skeleton.At(312, FeetY).Scaled(0.7f).With(new SkeletalLanguageSetterUI(skeleton)), bubble);
    }

    private static RTLText Subtitle() => Ui.Text(size: 46).Wrapped().Do(label => label.Alignment = Align.Top).Leading();

    private void ShowNextButton()
    {
        goNext.KillTweens();
        goNext.Active = true;
        goNext.At(0, NextHideY).MoveYTo(0, NextSlideSeconds).SetEase(Ease.OutBack);
    }
}
