namespace Dave.Client;

/// <summary>Adds a short-lived copy of a template at a steady interval. Once disabled, it never starts again.</summary>
public sealed class RandomSpawner(Func<IElement> objectPrefab, float spawnInterval) : Component
{
    private const float LifeSeconds = 3;

    protected override void OnCreate() => StartRoutine(Spawn());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnInterval);
            var copy = objectPrefab().Node;
            Node.Add(copy);
            Schedule(LifeSeconds, copy.Destroy);
        }
    }
}
