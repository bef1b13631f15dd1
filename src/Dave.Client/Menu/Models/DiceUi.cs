/*
 * Puts a dice cube on screen with three clips on one animator: two looping idles, and a purchase
 * celebration that runs on into the first idle. The idle methods also record their clip in
 * defaultClip, and OnEnable starts that clip again if nothing is playing when the dice is shown.
 */
namespace Dave.Client;

/// <summary>A dice outside a match. It floats until a screen asks for something else.</summary>
public sealed class DiceUi : Component
{
    private const string Idle = "animIdle";
    private const string Idle2 = "animIdle2";
    private const string Purchased = "animPurchased";

    private const float CubeSize = 220;
    private const float IdleSeconds = 2.4f;
    private const float HopPeriod = 4.5f;
    private const float PurchasedSeconds = 1.6f;

    private readonly DiceCube cube;
    private readonly Animator animator;
    private string defaultClip = Idle;

    public DiceUi(int diceId)
    {
        cube = new DiceCube(diceId).Sized(CubeSize);
        // Taken once, before a clip has moved the cube. Turn works from this value and not from
        // the current orientation, so repeated turns add up no error.
        var resting = cube.Orientation;
        // Every clip keys height, rotation, scale and turn, even those it holds still, so that a
        // clip cut short leaves no tilt or size behind. The purchase clip ends at height 0 and
        // rotation -3, just where Idle begins.
        animator = new Animator(
            new Clip(Idle, IdleSeconds) { Loops = true }
                .Y(cube, (0, 0), (IdleSeconds / 2, -12), (IdleSeconds, 0))
                .Rotation(cube, (0, -3), (IdleSeconds / 2, 3), (IdleSeconds, -3))
                .Scale(cube, (0, 1))
                .Track(Turn, (0, 0)),
            new Clip(Idle2, HopPeriod) { Loops = true }
                .Y(cube, (3.3f, 0), (3.65f, -70, Ease.OutQuad), (4.3f, 0, Ease.OutBounce))
                .Rotation(cube, (0, 0))
                .Scale(cube, (0, 1))
                .Track(Turn, (3.3f, 0), (4.1f, 1, Ease.OutQuad)),
            new Clip(Purchased, PurchasedSeconds) { Next = Idle }
                .Y(cube, (0, 0), (0.5f, -70, Ease.OutCubic), (1.4f, 0, Ease.OutBounce))
                .Rotation(cube, (0, 0), (PurchasedSeconds, -3))
                .Scale(cube, (0, 1), (0.5f, 1.25f, Ease.OutBack), (1.2f, 1))
                .Track(Turn, (0, 0), (1.3f, 3, Ease.OutCubic)));
        this.Sized(ItemModels.Size).Add(new SetUIMesh(cube)).With(animator);

        // One unit is a full circle about a tilted axis. The clips end on whole numbers, 1 and 3,
        // so the cube comes to rest on the face it started with.
        void Turn(float turns) =>
            cube.Orientation =
                Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(0.5f, 1, 0)), turns * MathF.Tau) * resting;
    }

    public string? CurrentClip => animator.IsPlaying ? animator.Current?.Name : null;

    public void PlayIdleAnimation() => animator.Play(defaultClip = Idle);

    /// <summary>Rests on the ground and hops now and then, also after it has been hidden and shown again.</summary>
    public void PlayIdleAnimation2() => animator.Play(defaultClip = Idle2);

    /// <summary>
    /// Leaves defaultClip as it is, so the celebration is not what OnEnable falls back on.
    /// </summary>
    public void PlayPurchasedAnimation() => animator.Play(Purchased);

    public void StopAnimating() => animator.Stop();

    protected override void OnEnable()
    {
        if (!animator.IsPlaying)
            animator.Play(defaultClip);
    }
}
