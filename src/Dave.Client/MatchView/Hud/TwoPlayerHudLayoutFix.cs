namespace Dave.Client;

/// <summary>
/// Sets two players' panels side by side above the board, and gives the room below it to the turn banner. Three would have
/// to shrink past reading, so they stay beside their holders as four do.
/// </summary>
public sealed class TwoPlayerHudLayoutFix(IReadOnlyList<Player> seats, PlayerTurnPart banner, InGameAd ad) : Component
{
    private const float AdY = 612;
    private const float BannerY = 742;

    private readonly Vector2[] topRow = [seats[0].Node.Position, seats[1].Node.Position];

    protected override void OnEnable() => GameActions.SetGameDataAction += OnSetGameData;

    protected override void OnDisable() => GameActions.SetGameDataAction -= OnSetGameData;

    private void OnSetGameData(SfsObject gameData)
    {
        var shown = seats.Where(seat => seat.Active).ToList();
        if (shown.Count > topRow.Length)
            return;

        foreach (var (seat, place) in shown.Zip(topRow))
            seat.At(place);

        ad.At(0, AdY);

        // The scripted match has its narrator there.
        banner.At(0, BannerY).Active = BaseGameManager.Instance is not TutorialManager;
    }
}
