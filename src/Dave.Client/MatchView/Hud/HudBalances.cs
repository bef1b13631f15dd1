/*
 * Shows the coin and gem balances and redraws both on a change, listening only while enabled.
 */
namespace Dave.Client;

/// <summary>The player's coins and gems, in the corner of the match.</summary>
public sealed class HudBalances : Component
{
    private readonly RTLText txtCoin, txtGem;

    public HudBalances() =>
        Ui.FixedRow(Ui.Pill(Icon.Coin, out txtCoin, 280), Ui.Pill(Icon.Gem, out txtGem, 240)).Named(nameof(HudBalances))
            .Node.AddComponent(this);

    protected override void OnEnable()
    {
        PlayerData.OnCoinChange += Show;
        // Changes made while this was disabled were not heard, so the labels are brought up to
        // date here.
        Show(ItemType.coin);
    }

    protected override void OnDisable() => PlayerData.OnCoinChange -= Show;

    private void Show(ItemType changed)
    {
        txtCoin.Saying(PlayerData.Coin);
        txtGem.Saying(PlayerData.Gem);
    }
}
