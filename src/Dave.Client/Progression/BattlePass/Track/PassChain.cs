namespace Dave.Client;

/// <summary>The padlocked chain across the tracks. It takes no room in the list, and lies over the rows on both sides.</summary>
public sealed class PassChain : Component
{
    private const float Seconds = 0.8f;
    private const float Closed = 280;
    private const float Apart = 900;

    private readonly Image padlock = Ui.Picture(Icon.Lock, 124);
    private readonly Animator animator;

    public PassChain()
    {
        var left = Ui.Picture("BattlePass/Chain").At(-Closed, 0);
        var right = Ui.Picture("BattlePass/Chain").Scaled(-1, 1).At(Closed, 0);
        animator = new Animator(
            new Clip("Open", Seconds)
                .Rotation(padlock, (0, 0), (0.08f, -16), (0.18f, 16), (0.28f, 0))
                .Event(0.28f, () => padlock.Sprite = Ui.SpriteOf(Icon.Unlock))
                .Scale(padlock, (0.28f, 1), (0.45f, 1.4f), (Seconds, 0, Ease.InBack))
                .Track(Spread, (0.35f, Closed), (Seconds, Apart, Ease.InCubic)),
            new Clip("Close", Seconds)
                .Track(Spread, (0, Apart), (0.5f, Closed, Ease.OutBounce))
                .Event(0, () => padlock.Sprite = Ui.SpriteOf(Icon.Lock))
                .Scale(padlock, (0.35f, 0), (Seconds, 1, Ease.OutBack)));
        this.Sized(0).Set(node => node.Depth = -1).With(animator).Add(left, right, padlock);

        void Spread(float x) => (left.Node.Position, right.Node.Position) = (new(-x, 0), new(x, 0));
    }

    /// <summary>The row above which it hangs. The list's first child is the tracks' heading.</summary>
    public int Row { get => Node.SiblingIndex - 1; set => Node.SiblingIndex = value + 1; }

    public Wait Open() => Play("Open");

    public Wait Close() => Play("Close");

    // The dialog may have been closed while the chain was open.
    protected override void OnEnable()
    {
        animator["Close"].Sample(Seconds);
        padlock.Sprite = Ui.SpriteOf(Icon.Lock);
    }

    private Wait Play(string clip)
    {
        AudioManager.Instance.PlaySfx($"chain{clip}");
        return Wait.For(Utils.CorWaitForAnimationFinish(animator, clip));
    }
}
