namespace Dave.Server;

/// <summary>The steps of the guided match. How each index looks is the client's business.</summary>
internal static class GuidedScript
{
    /// <summary>The bot shows what the player has just done: out with a six, then on.</summary>
    public static IReadOnlyList<byte> BotRolls { get; } = [TurnRules.Six, 2];

    public static IReadOnlyList<Step> Steps { get; } =
    [
        new(0, Delay: 2, "guideRoll") { Roll = TurnRules.Six },
        new(1, Delay: 1, "guideEnter") { AwaitsMove = true },
        new(2, Delay: 2, "guideRollAgain") { Roll = 4 },
        new(3, Delay: 1, "guideMove") { AwaitsMove = true },
        new(4, Delay: 2, "guideRival"),
        new(5, Delay: 0, "guideTimer"),
        new(6, Delay: 0, "guideWatch") { NormalTurns = (byte)(BotRolls.Count + 1) },
        new(7, Delay: 0, "guideFinish"),
    ];

    /// <param name="Delay">Seconds for the last roll or move to be seen, and the next turn to begin.</param>
    /// <param name="Message">A text key.</param>
    public sealed record Step(byte Index, int Delay, string Message)
    {
        /// <summary>What the server rolls for the player when the step is done.</summary>
        public byte? Roll { get; init; }

        public bool AwaitsMove { get; init; }

        /// <summary>The changes of turn for which the match runs freely. In every other step its clock stands still.</summary>
        public byte? NormalTurns { get; init; }

        public SfsObject Write()
        {
            var data = new SfsObject().PutByte("stepIndex", Index).PutInt("delay", Delay).PutString("message", Message);
            return NormalTurns is { } turns ? data.PutByte("nextNormalSteps", turns) : data.PutBool("timersPaused", true);
        }
    }
}
