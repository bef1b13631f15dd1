/*
 * Shows one dice face with its chest and coin amount; the number picks the chest's skin and the
 * face's picture, and SetData fills in the coins later.
 */
namespace Dave.Client;

/// <summary>A face of the daily roll, with its chest and its coins.</summary>
public sealed class DailyRewardItem : Component
{
    private readonly RTLText txtCoin;

    public DailyRewardItem(int number)
    {
        Number = number;
        // Higher faces have livelier chests: face 1 runs at 0.87 of normal speed and face 6 at
        // 1.22.
        Skeleton = new Skeleton("Rewards/Chest", idle: "normal") { Skin = $"{number}", TimeScale = 0.8f + number * 0.07f };
        var face = Ui.Layer(Ui.Stretched($"Dices/Faces/Dice1/{number}")).Fill(5).With(new Mask(cornerRadius: 15));
        this.With(new Box(Theme.Tan, cornerRadius: 32)).Add(
            Skeleton.Scaled(0.66f + number * 0.03f).At(0, -16),
            new Box(Theme.Ink, cornerRadius: 20).Sized(84).Add(face).Rotated(-8).Straddle(Align.TopLeft, 34, 30).Mirrored(),
            Ui.Stat(Icon.Coin, out txtCoin).Pin(Align.Bottom, y: -10));
    }

    public int Number { get; }

    public Skeleton Skeleton { get; }

    public void SetData(int coin) => txtCoin.Saying(coin);
}
