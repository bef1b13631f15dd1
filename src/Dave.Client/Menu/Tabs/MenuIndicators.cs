namespace Dave.Client;

/// <summary>The things that a red dot can announce.</summary>
public enum Indicator
{
    FreeCoin,
    Events,
}

/// <summary>Shows the red dots of whatever waits for the player, looking twice a second.</summary>
public sealed class MenuIndicators : Component
{
    private const float UpdateDelay = 0.5f;

    private readonly SortedDictionary<Indicator, HashSet<Node>> indicatorObjects = [];

    public static MenuIndicators Current =>
        Scenes.Find<MenuIndicators>() ?? throw new InvalidOperationException("Only the menu has indicators.");

    /// <summary>When each indicator is lit. The dots of one without a check stay hidden.</summary>
    public Dictionary<Indicator, Func<bool>> IndicatorChecks { get; } = new()
    {
        [Indicator.FreeCoin] = () => ShopFreeCoinItem.GetState() != FreeCoinState.Timer,
        [Indicator.Events] = () => PlayerTournamentInfo.Instance.HasNotifiableTournament(),
    };

    /// <summary>Hides the dot until the next look.</summary>
    public void AddNewIndicator(Indicator indicator, IElement dot)
    {
        indicatorObjects.TryAdd(indicator, []);
        indicatorObjects[indicator].Add(dot.Hidden().Node);
    }

    protected override void OnStart() => StartRoutine(CorPoll());

    private IEnumerator<Wait> CorPoll()
    {
        while (true)
        {
            foreach (var (indicator, dots) in indicatorObjects)
            {
                bool isLit = IndicatorChecks.TryGetValue(indicator, out var check) && check();
                foreach (var dot in dots)
                    dot.Active = isLit;
            }

            yield return Wait.Seconds(UpdateDelay);
        }
    }
}
