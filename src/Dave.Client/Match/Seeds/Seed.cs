namespace Dave.Client;

/// <summary>A seed on the board: it hops where the board sends it, and asks for a move when it is tapped.</summary>
public sealed partial class Seed : Component
{
    private const float FigureScale = 0.49f;
    private const float FeetY = 18;
    private const float HopSeconds = 0.4f;
    private const float HopAnimationSpeed = 2;
    private const float LongestIdleDelay = 1;
    private const float KnockedOutSeconds = 2.2f;
    private const float FlightHomeSeconds = 0.5f;

    private readonly Skeleton skeleton;
    private readonly Button tapArea;
    private readonly bool hasIdleOutAnimation;
    private SfxReferencePack? sfxPack;
    private Tween? hop;

    // What it is about to do: settle into its idle, hatch, or go back to its holder. A move overrides any of them.
    private Routine? pending;

    public Seed(int modelId)
    {
        skeleton = new Skeleton($"Seeds/Seed{modelId}", idle: SeedAnimationNames.Idle).At(0, FeetY).Scaled(FigureScale);
        hasIdleOutAnimation = skeleton.HasAnimation(SeedAnimationNames.IdleOut);
        this.Add(skeleton, tapArea = new Button(OnTap).At(0, -26).Sized(104, 136));
        CanAcceptMoveInput = false;
    }

    public byte Id { get; private set; }

    public byte OwnerIndex { get; private set; }

    /// <summary>The square that it is seen on or is hopping to; the rules go by <see cref="Board.State"/>.</summary>
    public byte SquareId { get; private set; }

    /// <summary>While it cannot move, a tap goes through it to the seed behind.</summary>
    public bool CanAcceptMoveInput { get => Node.Touchable; private set => Node.Touchable = value; }

    public void SetData(byte dbId, byte id, Square square, byte ownerIndex)
    {
        (Id, OwnerIndex) = (id, ownerIndex);
        tapArea.Named($"Seed{id}");
        if (Seeds.Instance.SeedsData.TryGetValue(dbId, out var character))
            sfxPack = SeedReactSounds.Instance.GetSoundPack(character.Caster);
        skeleton.Skin = SeedSkins.GetSkin(ownerIndex);
        SetSquare(square);
        PlayIdleAnimation();

        // Each starts afresh at a moment of its own, so that they do not breathe in step.
        pending = After(Rng.Range(0, LongestIdleDelay), () => skeleton.Play(IdleAnimation, loop: true));
    }

    public void MoveToSquare(Square square, string animName)
    {
        DropPlans();
        IsOnDeath = false;
        SquareId = square.Id;
        Play(animName, speed: HopAnimationSpeed);
        hop = Glide(square, HopSeconds).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            PlayIdleAnimation();
            sfxPack?.Play("FootStep");
        });
    }

    /// <summary>Jumps straight to a square. One that waits in an egg hatches first.</summary>
    public void JumpToSquare(Square square)
    {
        if (!IsInEgg || IsOnDeath)
        {
            MoveToSquare(square, SeedAnimationNames.SuperJump);
            return;
        }

        DropPlans();
        Play(SeedAnimationNames.TransitionINBoard);
        float hatching = skeleton.DurationOf(SeedAnimationNames.TransitionINBoard);
        pending = After(hatching, () => MoveToSquare(square, SeedAnimationNames.SuperJump));
    }

    /// <summary>
    /// Is knocked out where it stands and then goes back to a holder, unless it has come into play again by then.
    /// </summary>
    public void PlayHitAnimation(Square holder)
    {
        DropPlans();
        (IsOnDeath, SquareId) = (true, holder.Id);
        Node.Depth++;
        Play(SeedAnimationNames.Death);
        pending = StartRoutine(CorReturn(holder));
    }

    private IEnumerator<Wait> CorReturn(Square holder)
    {
        yield return Wait.Seconds(KnockedOutSeconds);
        hop = Glide(holder, FlightHomeSeconds).SetEase(Ease.InOutCubic).OnComplete(PlayIdleAnimation);
    }

    private void SetSquare(Square square)
    {
        SquareId = square.Id;
        Node.Position = square.Node.Position;
        UpdateDepth();
    }

    private Tween Glide(Square square, float seconds) => this.MoveTo(square.Node.Position, seconds).OnUpdate(UpdateDepth);

    private void UpdateDepth() => Node.Depth = BoardLayout.DepthAt(Node.Position);

    private void DropPlans()
    {
        pending?.Stop();
        hop?.Kill();
        fright?.Stop();
        IsOnFear = false;
    }

    private void OnTap()
    {
        if (BaseGameManager.Instance is { CurrentGameState: GameState.WaitMove } match)
            match.MoveRequest(Id);
    }
}
