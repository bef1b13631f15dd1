/*
 * Runs the search for an online match from the moment the panel is enabled until it is cancelled,
 * refused, timed out or answered with a match. OnEnable starts the clock and listens to the
 * server, Update counts down and ends in TimeOut at zero, and OnExtensionResponse sorts the
 * answers. A match sets matchMakeDone, which shuts out the countdown, the cancel and later
 * answers, and hands over to CorReveal, which ends by opening the game scene.
 */
namespace Dave.Client;

/// <summary>Covers the menu while the server looks for rivals: it counts the search down, and may cancel it.</summary>
public sealed partial class MatchMake : Component
{
    private const float CancelWaitSeconds = 2;

    private double startTime;
    private int searchSeconds;
    private int secondsShown;
    private Routine? pendingHide;

    /// <summary>A match has been found. From then on nothing closes the panel.</summary>
    private bool matchMakeDone;

    public static bool IsShowing { get; private set; }

    public void Init() => Active = true;

    /// <summary>Handles the server's answer to the search.</summary>
    public void TryStartGame(SfsObject push)
    {
        if (matchMakeDone)
            return;

        var code = push.GetEnum<OperationCode>("errorCode");
        if (code == OperationCode.OperationDone)
        {
            matchMakeDone = true;
            // A cancel may have gone out up to two seconds before the match came in, and its
            // delayed hide would close the panel in the middle of the reveal.
            pendingHide?.Stop();
            Prefs.SetInt(Home.LastGameModeKey, push.GetInt("gameMode"));
            StartRoutine(CorReveal(push));
            return;
        }

        // A refusal closes the panel whatever its code; a code that MessageOf maps to null does so
        // without a notice.
        Active = false;
        if (MessageOf(code) is { } message)
            DialogManager.Notice(message);
    }

    protected override void OnEnable()
    {
        IsShowing = true;
        SfsManager.OnExtensionResponseAction += OnExtensionResponse;
        MatchAnalytics.Search("FindGameStart");
        Analytics.Design("MenuNavigation:MatchMaking");

        startTime = Time.Now;
        searchSeconds = VoiceChatUtil.UseVoiceChat ? GameValues.VoiceChatMatchExtraTime : GameValues.FindMatchTime;
        // The remaining time cannot equal this, so the first Update after enabling writes the
        // timer even if the panel was shown before.
        secondsShown = int.MaxValue;
        cancelButton.Interactable = true;
        cancelButton.Active = PlayerData.TotalGames > 0 && PlayerData.Cup > GameValues.MaxCupForBotOnly;
        ShowSearch(Home.StoredMode);
    }

    protected override void OnDisable()
    {
        IsShowing = false;
        SfsManager.OnExtensionResponseAction -= OnExtensionResponse;
    }

    protected override void Update()
    {
        // The cast drops the fraction: with 20 seconds to search and 3.7 gone, 17 remain. Max
        // keeps a late frame from going below 0, so the test for a timeout cannot be skipped over.
        int remaining = Math.Max(0, searchSeconds - (int)(Time.Now - startTime));
        if (matchMakeDone || remaining == secondsShown)
            return;

        secondsShown = remaining;
        timer.Saying(remaining);
        if (remaining == 0)
            TimeOut();
        else if (remaining != searchSeconds)
            PlayTick();
    }

    private static string? MessageOf(OperationCode refusal) => refusal switch
    {
        OperationCode.NoCoin => "noCoin",
        OperationCode.NoGem => "noGem",
        OperationCode.NoLifeRemaining => "noLifeRemaining",
        _ => null,
    };

    private void OnExtensionResponse(string cmd, SfsObject data)
    {
        if (cmd == CMD.MatchMake)
            TryStartGame(data);
        else if (cmd == CMD.CancelMatchMake && !matchMakeDone)
            Active = false;
    }

    private void CancelMatchMaking()
    {
        if (matchMakeDone)
            return;

        SendCancel("FindGameCancel");
        // Closes the panel if the server's reply to the cancel has not done so within this time; a
        // match that arrives first stops it.
        pendingHide = After(CancelWaitSeconds, () => Active = false);
    }

    private void TimeOut()
    {
        ClientCatchLog.Log("Failed to matchmake in spected time window", "MatchmakeTimeout");
        SendCancel("FindGameFail");
        Active = false;
        DialogManager.Notice("MatchMakingTimeout");
    }

    private void SendCancel(string reason)
    {
        MatchAnalytics.Search(reason);
        SfsManager.SendExtensionRequest(CMD.CancelMatchMake, new SfsObject());
        cancelButton.Interactable = false;
    }
}
