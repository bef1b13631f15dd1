namespace Dave.Client;

/// <summary>Three stars, of which one lights up for each seed that a seat has brought home.</summary>
public sealed class HomeStars : Component
{
    private const float PopSeconds = 0.5f;

    private readonly Image[] stars;

    public HomeStars(float size)
    {
        stars = [.. Enumerable.Range(0, BoardTools.SeedsPerSeat).Select(_ => new Image(HUD.GetEmptyStar()).Sized(size))];
        Ui.Row(stars).Spaced(6).Named(nameof(HomeStars)).Node.AddComponent(this);
    }

    public void UpdateStars(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Sprite = index < count ? HUD.GetFullStar() : HUD.GetEmptyStar();
    }

    /// <summary>Lights the stars, and makes the last of them jump out.</summary>
    public void Earn(int count)
    {
        UpdateStars(count);
        stars.ElementAtOrDefault(count - 1)?.Scaled(2.4f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }
}
