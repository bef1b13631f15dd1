/*
 * Queues newly enabled components for their start and lists them once. Each pass starts the queued
 * ones, then calls one hook down the list; LateUpdate finally drops those no longer live.
 */
namespace Dave.Engine;

/// <summary>Calls the frame hooks of the live components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> live = [];
    private readonly Queue<Component> unstarted = [];

    public void Add(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        if (component.IsInLoop)
            return;
        component.IsInLoop = true;
        live.Add(component);
    }

    public void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Enabled twice before starting, a component is queued twice; the second entry is
            // skipped here.
            if (component is { IsLive: true, IsStarted: false })
                component.RunStart();
        }
    }

    public void FixedUpdate() => Run(static component => component.RunFixedUpdate());

    public void Update() => Run(static component => component.RunUpdate());

    public void LateUpdate()
    {
        Run(static component => component.RunLateUpdate());
        // The predicate also clears IsInLoop on those it removes, so Add can list them again.
        live.RemoveAll(static component => !(component.IsInLoop = component.IsLive));
    }

    private void Run(Action<Component> hook)
    {
        StartNew();
        // Components that a hook enables wait for the next pass.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            try
            {
                if (live[i] is { IsLive: true, IsStarted: true } component)
                    hook(component);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
