namespace Dave.Client;

/// <summary>Flies a reward in, and credits it when it arrives.</summary>
public sealed class MenuRewardParticles : Component
{
    private const float FlightSeconds = 0.5f;

    public static MenuRewardParticles Current =>
        Scenes.Find<MenuRewardParticles>() ?? throw new InvalidOperationException("Rewards fly in only in the menu.");

    public void AddWithParticle(DaveItem item, Node target) => After(FlightSeconds, item.Add);
}
