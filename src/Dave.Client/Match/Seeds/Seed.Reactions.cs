/*
 * Turns match events into a seed's animations, sounds and permission to be tapped. The lasting
 * mood is kept in seedState, while passing feelings go through React, which plays them once and
 * then returns to the loop that the mood calls for. Movement shares skeleton, hop, pending and
 * fright with this code: DropPlans cancels a waiting fright when a move or capture begins, and a
 * landing calls PlayIdleAnimation, which ends both fear and death.
 */
namespace Dave.Client;

// How a seed feels about what happens in the match.
public sealed partial class Seed
{
    private const float FrightDelay = 0.6f;
    private const float GloatDelay = 1;
    private const float EndOfPathSeconds = 1.4f;
    private const float OfflineCheerSeconds = 5;
    private const int OverlayTrack = 1;

    private Routine? fright;
    private SeedState seedState;

    public bool IsOnFear { get; private set; }

    /// <summary>It has been captured and is not back in its holder yet.</summary>
    public bool IsOnDeath { get; private set; }

    /// <summary>
    /// SquareId changes as a hop begins, so a seed counts as out of its egg from take-off, but
    /// still as in it while it hatches.
    /// </summary>
    private bool IsInEgg => hasIdleOutAnimation && !BoardTools.IsInsideBoard(SquareId);

    private bool IsBusy => IsOnDeath || hop is { IsRunning: true };

    private string IdleAnimation => IsInEgg ? SeedAnimationNames.IdleOut : SeedAnimationNames.Idle;

    public void PlayIdleAnimation()
    {
        fright?.Stop();
        IsOnFear = IsOnDeath = false;
        if (seedState != SeedState.Win)
            seedState = SeedState.Idle;
        Play(IdleAnimation, loop: true);
    }

    public void PlayFearAnimation()
    {
        // This is checked only at the call. A capture during the delay is covered by DropPlans,
        // which stops the fright.
        if (IsOnDeath)
            return;
        fright?.Stop();
        fright = After(FrightDelay, () =>
        {
            // An idle start still waiting from SetData would otherwise replace the fear loop.
            pending?.Stop();
            IsOnFear = true;
            if (seedState != SeedState.Win)
                seedState = SeedState.Fear;
            Play(SeedAnimationNames.Fear, loop: true);
        });
    }

    public void PlayEndOfPathSeedAnimation()
    {
        // The overlay track leaves the base animation in place, so nothing has to be resumed when
        // the track is cleared.
        skeleton.Play(SeedAnimationNames.Win, track: OverlayTrack);
        sfxPack?.Play(SeedAnimationNames.Win);
        After(EndOfPathSeconds, () => skeleton.ClearTrack(OverlayTrack));
    }

    protected override void OnCreate()
    {
        GameActions.ChangeTurnAction += OnChangeTurn;
        GameActions.TosRequestDataAction += OnTosRequestData;
        GameActions.SeedHitAction += OnSeedHit;
        GameActions.SeedEnterBoardAction += OnSeedEnterBoard;
        GameActions.SeedWinAction += OnSeedWin;
        GameActions.PlayerWinAction += OnPlayerWin;
        GameActions.MovableSelectAction += OnMovableSelect;
    }

    protected override void OnDestroy()
    {
        GameActions.ChangeTurnAction -= OnChangeTurn;
        GameActions.TosRequestDataAction -= OnTosRequestData;
        GameActions.SeedHitAction -= OnSeedHit;
        GameActions.SeedEnterBoardAction -= OnSeedEnterBoard;
        GameActions.SeedWinAction -= OnSeedWin;
        GameActions.PlayerWinAction -= OnPlayerWin;
        GameActions.MovableSelectAction -= OnMovableSelect;
    }

    private void OnChangeTurn(byte seat, byte turnTime) => CanAcceptMoveInput = false;

    private void OnTosRequestData(byte seat, byte value, byte[] movables)
    {
        // Another seat's roll leaves the flag as the turn change set it, which is false. For the
        // local seat, an empty list closes every seed to taps.
        if (BaseGameManager.Instance?.CanLocalyPlay(seat) == true)
            CanAcceptMoveInput = movables.Contains(Id);
    }

    private void OnSeedHit(byte seedId, byte owner, byte hitterOwnerId, byte hitterSeedId)
    {
        // If seat 2 captures a seed of seat 1, seat 1's other seeds cry at once and seat 2's seeds
        // cheer a second later. The captured seed and the remaining seats show nothing.
        if (owner == OwnerIndex && seedId != Id)
            React(SeedAnimationNames.Cry);
        else if (hitterOwnerId == OwnerIndex)
            After(GloatDelay, () => React(SeedAnimationNames.Happy));
        if (hitterSeedId == Id)
            sfxPack?.Play("HitOthers");
    }

    private void OnSeedEnterBoard(byte seedId, byte owner)
    {
        if (owner == OwnerIndex)
            React(SeedAnimationNames.Happy);
    }

    private void OnSeedWin(byte seedId, byte owner)
    {
        if (owner == OwnerIndex)
            React(SeedAnimationNames.VeryHappy);
        // Ids are compared without the seat, here and for movable seeds, so they must be unique
        // across the whole match.
        if (seedId == Id)
            seedState = SeedState.Win;
    }

    private void OnPlayerWin(byte seat)
    {
        // Goes past React, so the cheer loops and neither an egg nor a hop holds it back.
        if (seat == OwnerIndex)
            Play(SeedAnimationNames.VeryHappy, loop: true);
        // Outside the seat check, so the losers' seeds return to idle too.
        if (Statics.IsOfflineGame)
            After(OfflineCheerSeconds, PlayIdleAnimation);
    }

    private void OnMovableSelect(byte seat, byte seedId)
    {
        if (seat == OwnerIndex && seedId != Id && seedState != SeedState.Win && BoardTools.IsInsideBoardAndNotWin(SquareId))
            React(SeedAnimationNames.IdleSad);
    }

    /// <summary>Shows a feeling once, and goes back to the fear or the calm that it was in.</summary>
    private void React(string animation)
    {
        if (!IsInEgg && !IsBusy)
            Play(animation, onComplete: Resume);

        void Resume()
        {
            // Fear goes through its 0.6 second delay again. The other branch plays the idle
            // directly, because PlayIdleAnimation would stop a fright that is still waiting.
            if (seedState == SeedState.Fear)
                PlayFearAnimation();
            else
                Play(IdleAnimation, loop: true);
        }
    }

    private void Play(string animation, bool loop = false, float speed = 1, Action? onComplete = null)
    {
        // Set on each call, so the double speed of a hop does not carry over into the next
        // animation.
        skeleton.TimeScale = speed;
        skeleton.Play(animation, loop, onComplete);
        sfxPack?.Play(animation);
    }
}
