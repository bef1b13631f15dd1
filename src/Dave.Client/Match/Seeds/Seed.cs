namespace Dave.Client;

/// <summary>A seed on the board: it hops where the board sends it, and asks for a move when it is tapped.</summary>
public sealed partial class Seed : Component
{
    private const float FigureScale = 0.49f;
    private const float FeetY = 18;
    private const float HopSeconds = 0.4f;
    private const float HopAnimationSpeed = 2;
    private const float LongestIdleDelay = 1;

    // Being captured, one after the other.
    private const float SquashedSeconds = 0.6f;
    private const float BumpSeconds = 0.4f;
    private const float DizzySeconds = 1;
    private const float FlightSeconds = 0.7f;

    /// <summary>How far a captured seed is knocked aside, which brings it out from under its captor.</summary>
    private static readonly Vector2 Bump = new(84, 40);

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

    public void MoveToSquare(Square square, string animName, Action? onLanded = null)
    {
        DropPlans();
        IsOnDeath = false;
        SquareId = square.Id;
        Play(animName, speed: HopAnimationSpeed);
        hop = Glide(square.Node.Position, HopSeconds).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            PlayIdleAnimation();
            sfxPack?.Play("FootStep");
            onLanded?.Invoke();
        });
    }

    /// <summary>Jumps straight to a square. One that waits in an egg hatches first.</summary>
    public void JumpToSquare(Square square)
    {
        if (!IsInEgg || IsOnDeath)
        {
            Jump();
            return;
        }

        DropPlans();
        Play(SeedAnimationNames.TransitionINBoard);
        pending = After(skeleton.DurationOf(SeedAnimationNames.TransitionINBoard), Jump);

        void Jump() => MoveToSquare(square, SeedAnimationNames.SuperJump, square.OnEnter);
    }

    /// <summary>
    /// Is knocked out where it stands and then goes back to a holder, unless it has come into play again by then.
    /// </summary>
    public void PlayHitAnimation(Square from, Square holder)
    {
        DropPlans();
        SetSquare(from);
        Node.Depth++;
        (IsOnDeath, SquareId) = (true, holder.Id);
        Play(SeedAnimationNames.Death);
        pending = StartRoutine(CorReturn(holder));
    }

    private IEnumerator<Wait> CorReturn(Square holder)
    {
        var home = holder.Node.Position;
        yield return Wait.Seconds(SquashedSeconds);

        skeleton.Play(SeedAnimationNames.Bumped, track: OverlayTrack);
        hop = Glide(Node.Position + Bump with { X = float.CopySign(Bump.X, home.X - Node.Position.X) }, BumpSeconds);
        yield return Wait.Seconds(BumpSeconds + DizzySeconds);

        // It flies over everything else on the board.
        skeleton.Play(SeedAnimationNames.Flung, track: OverlayTrack);
        Node.Depth = -BoardLayout.Side;
        hop = this.MoveTo(home, FlightSeconds).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            DropPlans();
            SetSquare(holder);
            PlayIdleAnimation();
            sfxPack?.Play("FootStep");
        });
    }

    private void SetSquare(Square square)
    {
        SquareId = square.Id;
        Node.Position = square.Node.Position;
        UpdateDepth();
    }

    private Tween Glide(Vector2 position, float seconds) => this.MoveTo(position, seconds).OnUpdate(UpdateDepth);

    private void UpdateDepth() => Node.Depth = BoardLayout.DepthAt(Node.Position);

    private void DropPlans()
    {
        pending?.Stop();
        hop?.Kill();
        fright?.Stop();
        skeleton.ClearTrack(OverlayTrack);
        IsOnFear = false;
        if (seedState == SeedState.Fear)
            seedState = SeedState.Idle;
    }

    private void OnTap()
    {
        if (BaseGameManager.Instance is { CurrentGameState: GameState.WaitMove } match)
            match.MoveRequest(Id);
    }
}
