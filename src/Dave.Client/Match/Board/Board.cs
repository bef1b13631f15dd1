/*
 * Keeps the rules' position and the seeds on screen in step. SetData fills the board; MoveSeed
 * then changes State at once and starts a routine that walks or jumps the seed, acts out a
 * capture, updates fear and raises the game's events. Those routines therefore read a State that
 * already holds the finished move. One move is acted out at a time: a new one first rushes the
 * last to its end.
 */
namespace Dave.Client;

/// <summary>The board of a match with its seeds. A move counts at once; what follows only acts it out.</summary>
public sealed class Board : Component
{
    private const float StepSeconds = 0.41f;
    private const float EnterEventDelay = 0.5f;
    private const float HitEventDelay = 0.6f;
    private const float LastMoveCheerSeconds = 2.5f;

    private readonly Dictionary<byte, Seed> seeds = [];
    /// <summary>
    /// Keeps the enumerator beside its routine, so that an overtaken move can be run to its end by
    /// hand.
    /// </summary>
    private (IEnumerator<Wait> Steps, Routine Routine)? lastMove;

    public Board(BoardTheme theme)
    {
        View = new BoardView(theme);
        this.Add(View).With(new SeedMarkers(this));
    }

    public BoardView View { get; }

    /// <summary>Where the seeds stand, with the rules.</summary>
    public BoardState State { get; private set; } = new([]);

    /// <summary>The winning move and its cheer have been shown.</summary>
    public bool ShouldFinishGame { get; private set; }

    public bool IsPlayingMove => lastMove is { Routine.IsRunning: true };

    /// <summary>Replaces all seeds by those of a position.</summary>
    public void SetData(BoardState state)
    {
        ClearBoard();
        State = state;
        foreach (var place in state.Seeds)
        {
            seeds[place.Id] = MatchModels.CreateSeed(place.DbId, View.Pieces);
            seeds[place.Id].SetData(place.DbId, place.Id, View.Squares[place.SquareId], place.OwnerIndex);
        }
    }

    public void ClearBoard()
    {
        // Stops the routines first, as they look up seeds that are about to be destroyed.
        StopAllRoutines();
        foreach (var seed in seeds.Values)
            seed.Node.Destroy();
        seeds.Clear();
        State = new BoardState([]);
    }

    public Seed? GetSeed(byte id) => seeds.GetValueOrDefault(id);

    public void MoveSeed(MoveData move)
    {
        // Must come before State changes, because the rest of the old move still reads State for
        // occupied squares and threats.
        CompleteLastMove();
        GameActions.SeedMoveAction.Raise(move.SeedId);
        // Read before Apply, which moves the seed; the routines need the old square to tell an
        // entry or a win.
        byte from = State[move.SeedId].SquareId;
        State.Apply(move);
        // An empty path means that the seed goes straight to its square, as when it enters the
        // board.
        var steps = move.MovePath.Length > 0 ? CorWalk(move, from) : CorJump(move, from);
        lastMove = (steps, StartRoutine(steps));
    }

    /// <summary>Frightens the seeds that one threatens from where it has arrived, and calms those that are safe again.</summary>
    public void HandleFrears(byte seedId)
    {
        byte reach = GameValues.ScareSeedCount;
        // Frightens the seeds ahead within reach, then the moved seed if it is itself threatened.
        // The last loop goes through all seeds, since the move may have freed some that an earlier
        // one had frightened.
        foreach (var ahead in State.SeedsAhead(State[seedId], reach))
            seeds[ahead.Id].PlayFearAnimation();
        if (State.IsThreatened(seedId, reach))
            seeds[seedId].PlayFearAnimation();
        foreach (var seed in seeds.Values.Where(seed => seed.IsOnFear && !State.IsThreatened(seed.Id, reach)))
            seed.PlayIdleAnimation();
    }

    protected override void OnCreate() => Analytics.Design("MenuNavigation:GamePage");

    /// <summary>Skips the waits of a move that the next has overtaken, which could otherwise end after it.</summary>
    private void CompleteLastMove()
    {
        if (lastMove is not (var steps, { IsRunning: true } routine))
            return;

        // Stopped first, so that the scheduler does not advance the same enumerator again. The
        // empty loop then runs every remaining step and event at once, ignoring the waits.
        routine.Stop();
        while (steps.MoveNext())
        {
        }
    }

    private IEnumerator<Wait> CorJump(MoveData move, byte from)
    {
        var seed = seeds[move.SeedId];
        seed.JumpToSquare(View.Squares[move.NewSquareId]);
        Capture(move);
        yield return Wait.Seconds(EnterEventDelay);
        HandleFrears(seed.Id);
        // A jump that starts on the board raises no entry event.
        if (!BoardTools.IsInsideBoard(from))
            GameActions.SeedEnterBoardAction.Raise(seed.Id, seed.OwnerIndex);
    }

    /// <summary>
    /// Takes one hop for each free square of the path and leaps over occupied ones. With a path of
    /// 5, 6, 7 and a seed on 6, it jumps to 5, skips 6 and super-jumps to 7, which takes two steps
    /// or 0.82 seconds.
    /// </summary>
    private IEnumerator<Wait> CorWalk(MoveData move, byte from)
    {
        var seed = seeds[move.SeedId];
        bool leaps = false;
        foreach (byte squareId in move.MovePath)
        {
            bool isLast = squareId == move.NewSquareId;
            // The last square is exempt, because State already has the moving seed standing there.
            if (!isLast && State.SeedOn(squareId) != null)
            {
                leaps = true;
                continue;
            }

            seed.MoveToSquare(View.Squares[squareId], leaps ? SeedAnimationNames.SuperJump : SeedAnimationNames.Jump);
            leaps = false;
            if (isLast)
                Capture(move);
            // Waits for the hop to land before the square reacts.
            yield return Wait.Seconds(StepSeconds);
            View.Squares[squareId].OnEnter();
        }

        // True only when this move takes the seed from an ordinary square to a winning one, so the
        // win is raised once.
        if (BoardTools.IsInsideBoardAndNotWin(from) && !BoardTools.IsInsideBoardAndNotWin(move.NewSquareId))
        {
            seed.PlayEndOfPathSeedAnimation();
            GameActions.SeedWinAction.Raise(seed.Id, seed.OwnerIndex);
        }

        HandleFrears(seed.Id);
        GameActions.SeedMoveFinished.Raise();
        if (!move.IsAllIn)
            yield break;
        // Leaves time for the cheer before ShouldFinishGame reports that the match may end.
        yield return Wait.Seconds(LastMoveCheerSeconds);
        ShouldFinishGame = true;
    }

    private void Capture(MoveData move)
    {
        if (!move.Captures)
            return;
        seeds[move.HitSeedId].PlayHitAnimation(View.Squares[move.NewSquareId], View.Squares[move.HitNewSquareId]);
        // This delay is no step of the move's routine, so rushing an overtaken move does not
        // shorten it, and the hit event can come after the next move has begun.
        After(HitEventDelay, () =>
        {
            GameActions.SeedHitAction.Raise(move.HitSeedId, move.HitOwnerId, State[move.SeedId].OwnerIndex, move.SeedId);
            View.RaiseSeedHit(BoardLayout.PositionOf(move.NewSquareId));
        });
    }
}
