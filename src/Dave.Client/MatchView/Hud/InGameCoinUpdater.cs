namespace Dave.Client;

/// <summary>The player's coins and gems in the corner of the match, which count up or down when they change.</summary>
public sealed class InGameCoinUpdater : Component
{
    private const float CountSeconds = 0.5f;

    private readonly Counter coins, gems;

    public InGameCoinUpdater()
    {
        Ui.FixedRow(Ui.Pill(Icon.Coin, out var txtCoinAmount, 280), Ui.Pill(Icon.Gem, out var txtGemAmount, 240))
            .Named(nameof(InGameCoinUpdater)).With(this);
        (coins, gems) = (new Counter(txtCoinAmount), new Counter(txtGemAmount));
    }

    public void UpdateTextFromCurrentCoin()
    {
        coins.CountTo(PlayerData.Coin).Complete();
        gems.CountTo(PlayerData.Gem).Complete();
    }

    protected override void OnEnable()
    {
        UpdateTextFromCurrentCoin();
        PlayerData.OnCoinChange += OnCoinChange;
    }

    protected override void OnDisable() => PlayerData.OnCoinChange -= OnCoinChange;

    private void OnCoinChange(ItemType type)
    {
        if (type == ItemType.coin)
            coins.CountTo(PlayerData.Coin);
        else if (type == ItemType.gem)
            gems.CountTo(PlayerData.Gem);
    }

    /// <summary>One currency's figure. Each has its own count, so that a change of the other leaves it running.</summary>
    private sealed class Counter(RTLText text)
    {
        private int shown;
        private Tween? count;

        public Tween CountTo(int target)
        {
            int start = shown;
            count?.Kill();
            return count = Tween.Value(text, 0, 1, CountSeconds, Show).SetEase(Ease.OutExpo);

            void Show(float share) => text.Saying(shown = (int)Math.Round(double.Lerp(start, target, share)));
        }
    }
}
