namespace Dave.Client;

/// <summary>A dice outside a match.</summary>
public sealed class DiceUi : Component
{
    private const float CubeSize = 220;
    private const float IdleSeconds = 2.4f;

    private readonly Animator animator;

    public DiceUi(int diceId)
    {
        var cube = new DiceCube(diceId).Sized(CubeSize);
        var idle = new Clip("animIdle", IdleSeconds) { Loops = true }
            .Y(cube, (0, 0), (IdleSeconds / 2, -12), (IdleSeconds, 0))
            .Rotation(cube, (0, -3), (IdleSeconds / 2, 3), (IdleSeconds, -3));
        this.Sized(ItemModels.Size).Add(cube).With(animator = new Animator(idle) { PlayOnEnable = idle.Name });
    }

    public void PlayIdleAnimation() => animator.Play("animIdle");
}
