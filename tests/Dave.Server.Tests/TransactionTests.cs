/*
 * Checks that changes made in a transaction take effect together or not at all, and that timers
 * and ids keep their order. The command test installs its own handler and runs it once to success,
 * once to a refusal and once to an exception. The other two tests call Transactions.Run directly,
 * then let the clock pass or restart the server to see what remains.
 */
namespace Dave.Server.Tests;

public sealed class TransactionTests : ServerTest
{
    private const string Push = "$Push";

    [Theory]
    [InlineData(OperationCode.OperationDone)]
    [InlineData(OperationCode.NoGem)]
    [InlineData(OperationCode.ExceptionError)]
    public void A_command_takes_effect_whole_after_its_reply_or_not_at_all(OperationCode outcome)
    {
        var items = Server.Get<ItemsFeature>();
        Server.Commands.Answer(CMD.Test, (account, _) =>
        {
            // The grant, the push and the timer all come before the charge, so a failure has
            // something of each to undo.
            items.Grant(account, Item.Coins(5));
            account.Push(Push, new SfsObject());
            Server.Timers.After(TimeSpan.FromSeconds(1), () => account.Push(Push, new SfsObject()));
            // For NoGem the price is int.MaxValue gems, more than the player has; otherwise it is
            // zero and the charge passes.
            items.Charge(account, Item.Gems(outcome == OperationCode.NoGem ? int.MaxValue : 0));
            return outcome == OperationCode.ExceptionError ? throw new InvalidOperationException() : Reply.Done();
        });
        var player = NewPlayer();
        var coins = player.PlayerData.GetInt("coin");

        Assert.Equal(outcome, player.ResultOf(CMD.Test));
        Wait(TimeSpan.FromSeconds(1));

        var isDone = outcome == OperationCode.OperationDone;
        // Two pushes are the immediate one and the timer's, which came due during the wait; a
        // failed command must lose both.
        Assert.Equal(isDone ? 2 : 0, player.TakePushes(Push).Count);
        Assert.Equal(isDone ? coins + 5 : coins, player.Rejoin().GetObject("playerData").GetInt("coin"));
        Assert.Equal(outcome == OperationCode.ExceptionError ? 1 : 0, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void Timers_run_in_order_past_cancelled_and_failing_ones()
    {
        var ran = new List<string>();
        Server.Transactions.Run(() =>
        {
            Server.Timers.After(TimeSpan.FromSeconds(9), () => ran.Add("late"));
            Server.Timers.After(TimeSpan.FromSeconds(2), () => ran.Add("second"));
            // Due at the same moment as "second", so the order in which they were set decides.
            Server.Timers.After(TimeSpan.FromSeconds(2), () => ran.Add("third"));
            Server.Timers.After(TimeSpan.FromSeconds(1), () => ran.Add("first"));
            Server.Timers.After(TimeSpan.FromSeconds(1), () => ran.Add("cancelled")).Cancel();
            // Due before "second" and "third", which must still run; its exception is the single
            // error counted below.
            Server.Timers.After(TimeSpan.FromSeconds(1), () => throw new InvalidOperationException());
        });

        Wait(TimeSpan.FromSeconds(2));

        Assert.Equal(["first", "second", "third"], ran);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void A_listing_sees_uncommitted_changes_and_ids_are_never_reused()
    {
        Server.Transactions.Run(() => Server.Store.Add(new Note("kept")));
        Server.Transactions.Run(() => Server.Store.Add(new Note("deleted")));
        Server.Transactions.Run(() =>
        {
            // The notes above got ids 1 and 2, so this deletes the latest; the next must get 3
            // although 2 is free again.
            Server.Store.Delete<Note>(2);
            Server.Store.Add(new Note("new"));
            Assert.Equal([(1, new Note("kept")), (3, new Note("new"))], Server.Store.All<Note>());
        });
        Restart();

        Assert.Equal([1, 3], Server.Transactions.Run(Server.Store.All<Note>).Select(note => note.Id));
    }

    /// <summary>
    /// Being a record, it compares by value, which lets the listing be checked against fresh notes.
    /// </summary>
    private sealed record Note(string Text);
}
