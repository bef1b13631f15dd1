namespace Dave.Server;

// A bot's roll and move are decided at once, and sent as a script that the clients replay.
public sealed partial class Turns
{
    private void PlayBot(Seat bot)
    {
        var announcement = Open(bot);
        rollCount++;
        var value = Throw(bot);
        var move = BotTactics.Choose(match.Board, bot.Index, value, Server.Random);

        var beforeRoll = Pace.BotThought(Server.Random);
        var beforeMove = move is null ? Pace.AfterEmptyRoll : Pace.BotThought(Server.Random) / 2;
        var moving = move is null ? TimeSpan.Zero : Pace.Of(move);
        var row = new SfsObject()
            .PutInt("playerIndex", bot.Index)
            .PutByte("turnTime", Server.Values.TurnTime)
            .PutInt("tosTime", (int)beforeRoll.TotalMilliseconds)
            .PutByte("tosValue", value)
            .PutInt("tosAnimTime", (int)DiceTime.TotalMilliseconds)
            .PutInt("selectTime", (int)beforeMove.TotalMilliseconds)
            .PutInt("moveTime", (int)moving.TotalMilliseconds);
        if (move is not null)
            row.PutObject("moveData", move.Write());
        match.Push(CMD.ChangeTurn, announcement.PutArray("botData", [row]));

        var time = beforeRoll + DiceTime + beforeMove + moving;
        if (move is null)
            Conclude(bot, value, time);
        else
            Play(bot, value, move, time);

        // The turn stays the bot's while it is replayed, which tells a client that resumes now to wait.
        Current = bot;
    }
}
