/*
 * Carries the match's events into a seat's panel, from creation to destruction: each handler
 * updates the seat's state and then redraws through the layout methods. Player.SetData calls
 * OnReconnect, OnLeave and OnDisconnect directly, to bring a freshly filled seat to the state its
 * row describes. A tournament score takes two steps: OnTournamentScoreUpdate parks it and
 * OnSeedMoveFinished shows it.
 */
namespace Dave.Client;

// Every panel hears of every seat, and acts on what concerns its own.
public sealed partial class Player
{
    private const int StarsNearTheEnd = 2;

    private HudTournamentInfo? tournamentInfo;
    /// <summary>
    /// Null when no score is waiting. A second score that arrives before a move finishes replaces
    /// the first.
    /// </summary>
    private (int MainScore, byte SeedId)? waitingScore;

    protected override void OnCreate()
    {
        GameActions.ChangeTurnAction += OnChangeTurn;
        GameActions.SeedWinAction += OnSeedWin;
        GameActions.PlayerLeaveAction += OnLeave;
        GameActions.PlayerDisconnectAction += OnDisconnect;
        GameActions.PlayerReconnectAction += OnReconnect;
        GameActions.PlayerLoseLifeAction += OnLoseLife;
        GameActions.PlayerGetsTournamentScore += OnTournamentScoreUpdate;
        GameActions.SeedMoveFinished += OnSeedMoveFinished;
    }

    /// <summary>
    /// Must mirror OnCreate: a handler left subscribed would go on being called for a destroyed
    /// panel.
    /// </summary>
    protected override void OnDestroy()
    {
        GameActions.ChangeTurnAction -= OnChangeTurn;
        GameActions.SeedWinAction -= OnSeedWin;
        GameActions.PlayerLeaveAction -= OnLeave;
        GameActions.PlayerDisconnectAction -= OnDisconnect;
        GameActions.PlayerReconnectAction -= OnReconnect;
        GameActions.PlayerLoseLifeAction -= OnLoseLife;
        GameActions.PlayerGetsTournamentScore -= OnTournamentScoreUpdate;
        GameActions.SeedMoveFinished -= OnSeedMoveFinished;
    }

    private void OnChangeTurn(byte seat, byte turnTime)
    {
        if (!LeftGame)
            Highlight(seat == Index);
    }

    private void OnSeedWin(byte seedId, byte owner)
    {
        if (owner != Index)
            return;
        // The increment runs the StarCount setter, so UpdateStars gets the new count before Earn
        // does. From 1, both get 2, which also reaches the threshold for the ad request below.
        stars.Earn(++StarCount);
        if (StarCount >= StarsNearTheEnd)
            BaseGameManager.Instance?.RequestAdForEndGame();
    }

    private void OnLeave(byte seat)
    {
        if (seat != Index)
            return;
        // Set before ShowConnection, which reads it to keep the plate grey.
        LeftGame = true;
        ShowConnection(isLost: false);
        ShowLeft();
    }

    private void OnDisconnect(byte seat, long secondsLeft)
    {
        if (seat != Index)
            return;
        dropTimer.StartTimer(secondsLeft);
        ShowConnection(Disconnected = true);
    }

    private void OnReconnect(byte seat)
    {
        if (seat != Index)
            return;
        ShowConnection(Disconnected = false);
        // SetData relies on this to draw the life it has just read.
        lifeManager.SetLife(Life);
    }

    private void OnLoseLife(byte seat)
    {
        if (seat != Index)
            return;
        // With one life left, the first loss brings Life to 0 and the next sets LostBecauseOfLife,
        // so Life never goes below zero here.
        if (Life > 0)
            lifeManager.SetLife(--Life);
        else
            LostBecauseOfLife = true;
    }

    private void OnTournamentScoreUpdate(byte seat, int tournamentId, int scoreId, int score, int mainScore, byte seedId)
    {
        if (seat != Index)
            return;

        waitingScore = (mainScore, seedId);
        if (isLocalPlayer)
            PlayerTournamentInfo.Instance.GetTournamentInfo(tournamentId)?.AddScore(scoreId, score);
    }

    private void OnSeedMoveFinished()
    {
        // The event names no seat, so a panel with nothing waiting stops here.
        if (waitingScore is not var (mainScore, seedId))
            return;
        var position = BaseGameManager.Instance?.Board.GetSeed(seedId)?.Node.CanvasPosition ?? Vector2.Zero;
        // Needs the old total as well as the new one, so TournamentScore is replaced only
        // afterwards.
        tournamentInfo?.AddScore(TournamentScore, mainScore, position);
        (TournamentScore, waitingScore) = (mainScore, null);
    }
}
