/*
 * Builds the two home buttons, of which the gift button switches between a due look and a waiting
 * look through a LoginRewardButtonTimer, while the dice button is fixed.
 */
namespace Dave.Client;

/// <summary>The home page's buttons for the two daily rewards.</summary>
public static class DailyButtons
{
    public static HomeSideButton Gifts(Action onClick)
    {
        var button = new HomeSideButton("homeGifts", Tone.Red, Ui.Picture(Icon.Gift, HomeSideButton.IconSize), onClick);
        var dot = Ui.Dot();
        var digits = Ui.Label(null, HomeSideButton.ClockStyle);
        var clock = HomeSideButton.ClockOf(digits).Named("GiftClock");
        // The timer passes opposite values to the two callbacks, so the dot with the caption and
        // the clock are never on together.
        return button.Add(dot, clock.With(new LoginRewardTimer(digits))).With(new LoginRewardButtonTimer(
            shouldShowClaim: isDue => dot.Active = button.Caption.Active = isDue,
            shouldShowTimer: isWaiting => clock.Active = isWaiting));
    }

    public static HomeSideButton Dice(Action onClick) =>
        new HomeSideButton("dailyDiceButton", Tone.Green, Ui.Picture(Icon.Dice, HomeSideButton.IconSize).Pulsing(), onClick)
            .Add(Ui.Dot());
}
