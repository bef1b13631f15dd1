namespace Dave.Client;

/// <summary>Counts down to the end of the season.</summary>
public sealed class BattlePassTimer(TextStyle style) : TimerWithDay(style)
{
    public static long SecondsLeft =>
        (Statics.NextVictoryReset - Time.WallClock.ToUnixTimeMilliseconds()) / TimeSpan.MillisecondsPerSecond;

    protected override void SetTime() => time = SecondsLeft;
}

/// <summary>Counts down the player's own pass.</summary>
public sealed class BattlePassRemainingTimer(TextStyle style) : TimerWithDay(style)
{
    protected override void SetTime() => time = PlayerBattlePassInfo.BattlePassRemainingTime;
}
