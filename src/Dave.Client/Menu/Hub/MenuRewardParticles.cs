namespace Dave.Client;

/// <summary>Flies a reward to its counter, and credits it when it arrives.</summary>
public sealed class MenuRewardParticles : Component
{
    public const float FlightSeconds = 0.5f;
    public const float CupFlightSeconds = 0.8f;

    private readonly SfxReferencePack sfxReferences = SfxReferencePack.Load("Rewards");
    private readonly ParticleSystem sparkles = new(ParticleLooks.SparkleBurst);
    private readonly Dictionary<ItemType, ParticleSystem> particles;

    /// <summary>What is still in flight: the menu may go before it arrives.</summary>
    private readonly List<DaveItem> owed = [];

    public MenuRewardParticles(TopMenu topMenu, IElement starBar, IElement medalBar, IElement boards)
    {
        Cups = Flight(Icon.Cup, 7, topMenu.CupIcon, CupFlightSeconds);
        particles = new()
        {
            [ItemType.coin] = Flight(Icon.Coin, 14, topMenu.CoinIcon),
            [ItemType.gem] = Flight(Icon.Gem, 10, topMenu.GemIcon),
            [ItemType.star] = Flight(Icon.Star, 6, starBar),
            [ItemType.medal] = Flight(Icon.Medal, 5, medalBar),
            [ItemType.boardshard] = Flight(Icon.Shard, 5, boards),
        };
        this.Add(particles.Values).Add(Cups, sparkles);
    }

    public static MenuRewardParticles Current =>
        Scenes.Find<MenuRewardParticles>() ?? throw new InvalidOperationException("Rewards fly in only in the menu.");

    public ParticleSystem Cups { get; }

    /// <summary>Whether a reward is still on its way to its counter, and not yet in the balances.</summary>
    public bool IsInFlight => owed.Count > 0;

    /// <summary>The effect of a kind of item. One without a counter to fly to only sparkles.</summary>
    public ParticleSystem this[ItemType type] => particles.GetValueOrDefault(type, sparkles);

    public void AddWithParticle(DaveItem item, Node target)
    {
        this[item.Type].PlayAt(target.CanvasPosition);
        owed.Add(item);
        StartRoutine(CorArrive(Credit, $"{item.Type}Reward", FlightSeconds));

        void Credit()
        {
            owed.Remove(item);
            item.Add();
        }
    }

    /// <summary>The sounds of a flight that has just set off, with the credit at its end.</summary>
    public IEnumerator<Wait> CorArrive(Action credit, string sound, float flightSeconds)
    {
        sfxReferences.Play("flyReward");
        yield return Wait.Seconds(flightSeconds);
        credit();
        sfxReferences.Play(sound);
    }

    /// <summary>The flights end with the node, and what they carried is credited unseen.</summary>
    protected override void OnDisable()
    {
        owed.ForEach(PlayerData.AddReward);
        owed.Clear();
    }

    private static ParticleSystem Flight(Icon icon, int count, IElement target, float seconds = FlightSeconds) =>
        new(ParticleLooks.Flight(icon, count, seconds)) { Target = target };
}
