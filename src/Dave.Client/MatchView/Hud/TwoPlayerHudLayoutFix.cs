namespace Dave.Client;

/// <summary>
/// Sets the panels of two or three players side by side above the board, and gives the room below it to the turn
/// banner. Three panels shrink to share the row; four stay beside their holders.
/// </summary>
public sealed class TwoPlayerHudLayoutFix(IReadOnlyList<Player> seats, PlayerTurnPart banner, InGameAd ad) : Component
{
    private const int MostSideBySide = 3;
    private const float AdY = 612;
    private const float BannerY = 742;
    private const float RowWidth = 1048;
    private const float Gap = 12;

    private readonly Vector2[] pairRow = [seats[0].Node.Position, seats[1].Node.Position];

    protected override void OnEnable() => GameActions.SetGameDataAction += OnSetGameData;

    protected override void OnDisable() => GameActions.SetGameDataAction -= OnSetGameData;

    private void OnSetGameData(SfsObject gameData)
    {
        var shown = seats.Where(seat => seat.Active).ToList();
        if (shown.Count > MostSideBySide)
            return;

        foreach (var (seat, (place, scale)) in shown.Zip(PlacesFor(shown.Count)))
            seat.At(place).Scaled(scale);

        ad.At(0, AdY);

        // The scripted match has its narrator there.
        banner.At(0, BannerY).Active = BaseGameManager.Instance is not TutorialManager;
    }

    private IEnumerable<(Vector2 Place, float Scale)> PlacesFor(int count)
    {
        if (count < MostSideBySide)
            return pairRow.Select(place => (place, 1f));

        float scale = (RowWidth - (count - 1) * Gap) / (count * Player.Width);
        float pitch = (Player.Width * scale) + Gap;
        return Enumerable.Range(0, count).Select(i => (new Vector2((i - ((count - 1) / 2f)) * pitch, pairRow[0].Y), scale));
    }
}
