namespace Dave.Client.Tests;

// A button that the player could reach must do what it shows, also while the logo still fades or a pop-up comes.
internal sealed partial class Monkey
{
    /// <summary>Longer than the look at the content catalogue that comes before a match.</summary>
    private const float PromiseSeconds = 7;

    /// <summary>The buttons that lead into a match, which answer with the search or with a dialog.</summary>
    private static readonly string[] Promising = ["homePlay", "homeParty", "Highlighted"];

    /// <summary>Longer than a screen takes to cover what lay under the last tap, as the deck builder does the home page.</summary>
    private const float AnswerSeconds = 0.1f;

    private (string What, float Until, Dialog? Front, Node Scene)? promise;
    private float lastTapSeconds = float.MinValue;

    /// <summary>A new scene shows behind the fading logo, and is already there to be tapped.</summary>
    private static bool IsFading => Dialogs.ChangingScene && !Dialogs.LeavingScene;

    private bool IsPromiseKept => promise is not { } due || MatchMake.IsShowing || Dialogs.PeekFront() != due.Front
        || Scenes.Current != due.Scene || Dialogs.LeavingScene || Game.Current.QuitRequested;

    /// <summary>Taps the new scene as soon as something of it can be reached.</summary>
    private void CatchTheFade()
    {
        Note("catching the fading logo");
        while (IsFading && !Receivers(Scenes.Current, []).Exists(receiver => receiver is Button && CanReach(receiver)))
            Pass(GameDriver.FrameSeconds * random.Next(1, 4));
        if (IsFading)
            ClickSomething();
    }

    /// <summary>A tap that comes before the screen has answered the last one may rightly be lost, and promises nothing.</summary>
    private void Promise(PointerReceiver target)
    {
        bool isAfterAnswer = seconds - lastTapSeconds > AnswerSeconds && Input.TakesPressAt(target.Node.CanvasPosition);
        lastTapSeconds = seconds;
        if (isAfterAnswer && Scenes.Current.Name == SceneNames.Menu && Array.IndexOf(Promising, target.Node.Name) >= 0)
            promise = (target.Node.Path, seconds + PromiseSeconds, Dialogs.PeekFront(), Scenes.Current);
    }

    private void CheckPromise()
    {
        if (IsPromiseKept)
            promise = null;
        else if (seconds > promise!.Value.Until)
            throw new DriverException($"A tap on {promise.Value.What} did nothing:\n{game.Dump()}");
    }
}
