namespace Dave.Client;

/// <summary>The home page's buttons for the two daily rewards.</summary>
public static class DailyButtons
{
    public static HomeSideButton Gifts(Action onClick)
    {
        var button = new HomeSideButton("homeGifts", Tone.Orange, Ui.Picture(Icon.Gift, 104), onClick);
        var dot = Ui.Dot();
        var clock = Ui.Heading(size: 32).Named("GiftClock").Straddle(Align.Bottom, 0, -4);
        return button.Add(dot, clock.With(new LoginRewardTimer(clock))).With(new LoginRewardButtonTimer(
            shouldShowClaim: isDue => dot.Active = button.Caption.Active = isDue,
            shouldShowTimer: isWaiting => clock.Active = isWaiting));
    }

    public static HomeSideButton Dice(Action onClick) =>
        new HomeSideButton("dailyDiceButton", Tone.Red, Ui.Picture(Icon.Dice, 104).Pulsing(), onClick).Add(Ui.Dot());
}
