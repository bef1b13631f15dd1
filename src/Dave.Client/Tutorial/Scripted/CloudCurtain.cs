/*
 * Builds nine rows of paired clouds, a mist and a caption once, and records their movement in two
 * clips, one for closing and one for parting. Show and Hide only switch the node on or off and
 * play a clip, so neither depends on the board beneath.
 */
namespace Dave.Client;

/// <summary>Clouds that close over the board from both sides while time is skipped, and part again.</summary>
public sealed class CloudCurtain : Component
{
    private const string ShowClip = "animShowCloud";
    private const string HideClip = "animHideCloud";
    private const float Seconds = 0.9f;
    private const float Stagger = 0.025f;
    private const int Rows = 9;
    private const float RowHeight = 240;
    private const float ClosedX = 300;
    private const float OpenX = 1150;

    private readonly Animator animator;

    public CloudCurtain()
    {
        var mist = new Box(Tone.Blue.Light).Fill();
        var caption = Ui.Ribbon(Ui.Title("tutLater", 76), Tone.Orange);
        var show = new Clip(ShowClip, Seconds)
            .Alpha(mist, (0.3f, 0), (Seconds, 1))
            .Scale(caption, (0.55f, 0), (Seconds, 1, Ease.OutBack));
        var hide = new Clip(HideClip, Seconds)
            .Alpha(mist, (0, 1), (0.4f, 0))
            .Scale(caption, (0, 1), (0.25f, 0, Ease.InBack));
        this.Fill().Hidden().Add(mist);

        for (int row = 0; row < Rows; row++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // Even rows shift left by 70 and odd ones right, so the seam zigzags: row 0 closes
                // at -370 and 230, row 1 at -230 and 370. The two stay 600 apart, less than a
                // cloud's width of 780, and so overlap.
                float closed = side * ClosedX + (row % 2 == 0 ? -70 : 70);
                // Rows / 2 is the whole number 4, which centres row 4. The quarter sets the right
                // cloud half a row from the left one: row 0 lies at -1020 and -780.
                float y = (row - Rows / 2 + side / 4f) * RowHeight;
                var cloud = Ui.Group(Ui.Picture("Tutorial/Cloud").Wide(780).Bobbing(14, 2 + row % 3)).At(closed, y);
                // The middle row starts first and the outermost 0.1 seconds later; all arrive
                // together at 0.9.
                float lag = Stagger * Math.Abs(row - Rows / 2);
                show.X(cloud, (lag, side * OpenX), (Seconds, closed, Ease.OutCubic));
                hide.X(cloud, (lag, closed), (Seconds, side * OpenX, Ease.InCubic));
                this.Add(cloud);
            }
        }

        this.With(animator = new Animator(show, hide)).Add(caption);
    }

    public void Show()
    {
        Active = true;
        animator.Play(ShowClip);
    }

    /// <summary>
    /// The node stays active until the clip ends, or the clouds would vanish instead of parting.
    /// </summary>
    public void Hide() => animator.Play(HideClip, onComplete: () => Active = false);
}
