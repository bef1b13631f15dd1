namespace Dave.Client;

public static partial class Ui
{
    /// <summary>A row in a dark pill, which reads on any picture.</summary>
    public static Row DarkPill(params IEnumerable<IElement?> children) =>
        Row(children).Spaced(10).Padded(new Insets(20, 4)).With(new Box(Theme.Trough.WithAlpha(0.85f), cornerRadius: 40));

    /// <summary>A clock and the time that a tournament has left.</summary>
    public static Row TournamentClock(out TimerWithDayText timer)
    {
        var label = Timer(Caption(size: 38), out timer, showsBothParts: true);
        timer.SetPostfix("timerRemainingText");
        return DarkPill(Picture(Icon.Clock, 56), label).Named("TournamentClock").Tall(72);
    }

    /// <summary>Shows a prize, or nothing at all for a rank that wins none.</summary>
    public static void ShowPrize(this RewardItem slot, DaveItem? prize)
    {
        slot.Active = prize is not null;
        if (prize is not null)
            slot.SetReward(prize);
    }
}
