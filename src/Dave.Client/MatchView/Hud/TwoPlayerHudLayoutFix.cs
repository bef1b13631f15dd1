namespace Dave.Client;

/// <summary>With fewer than four players, sets their panels in a row above the board, and the banner or ad below it.</summary>
public sealed class TwoPlayerHudLayoutFix(IReadOnlyList<Player> seats, PlayerTurnPart banner, InGameAd ad) : Component
{
    private const float RowWidth = 1060;
    private const float Gap = 44;
    private const float BannerY = 740;

    private readonly float rowY = seats[0].Node.Position.Y;

    protected override void OnEnable() => GameActions.SetGameDataAction += OnSetGameData;

    protected override void OnDisable() => GameActions.SetGameDataAction -= OnSetGameData;

    private void OnSetGameData(SfsObject gameData)
    {
        var shown = seats.Where(seat => seat.Active).ToList();
        if (shown.Count == seats.Count)
            return;

        banner.At(0, BannerY);
        ad.At(0, BannerY);
        float share = RowWidth / shown.Count;
        foreach (var (place, seat) in shown.Index())
            seat.At((place + 0.5f) * share - RowWidth / 2, rowY).Scaled(Math.Min(1, share / (Player.Width + Gap)));
    }
}
