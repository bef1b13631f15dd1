namespace Dave.Client.Tests;

// What goes wrong around the player: the line, the server and the computer.
internal sealed partial class Monkey
{
    /// <summary>Ends the trouble that is going on.</summary>
    private Action? mend;

    private float mendAt;

    private bool IsLineWhole => mend == null;

    /// <param name="isLineSound">Allows only a slow line, which never ends in a new login.</param>
    private void Trouble(bool isLineSound)
    {
        if (!IsLineWhole)
            return;

        if (isLineSound || Chance(0.4))
            Stall(Between(0.2f, 4), thenCut: false);
        else
            OneOf<Action>([Cut, Cut, () => Stall(Between(0.5f, 4), thenCut: true), StopServer, Suspend, Restart])();
    }

    private void Cut()
    {
        Note("the connection is cut");
        game.Network.Cut();
    }

    /// <summary>The server goes on acting on requests, but its replies are late, or lost with the connection.</summary>
    private void Stall(float duration, bool thenCut)
    {
        Note("the line stalls");
        game.Network.IsStalled = true;
        if (thenCut)
            game.Network.InterceptMessage = _ => null;
        MendAfter(duration, () =>
        {
            (game.Network.IsStalled, game.Network.InterceptMessage) = (false, null);
            if (thenCut)
                Cut();
        });
    }

    private void StopServer()
    {
        Note("the server stops");
        game.Server.Stop();
        MendAfter(Between(0, 5), game.Server.Start);
    }

    private void Suspend()
    {
        var sleep = TimeSpan.FromSeconds(Chance(0.5) ? Between(1, 90) : Between(100, 100_000));
        Note($"the computer sleeps for {sleep}");
        Game.Current.SetSuspended(true);
        game.Step();
        game.Clock.Advance(sleep);
        Game.Current.SetSuspended(false);
    }

    private void Restart()
    {
        var absence = TimeSpan.FromHours(Chance(0.6) ? 0 : Between(0, 60));
        Note($"the game is restarted after {absence}");
        game.Restart(absence);
        (waitingSeconds, promise) = (0, null);
    }

    private void MendAfter(float duration, Action action) => (mendAt, mend) = (seconds + duration, action);

    private void MendLineWhenDue()
    {
        if (mend is not { } due || seconds < mendAt)
            return;

        Note("the line is back");
        mend = null;
        due();
    }
}
