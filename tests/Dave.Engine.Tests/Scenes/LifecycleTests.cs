/*
 * Checks the order in which components are created, enabled, started, updated, disabled and
 * destroyed, and what outlives a scene change. Probes write each of their callbacks to one shared
 * list, so the order holds across components as well as within one. The last test covers events
 * instead, where a handler that throws must not stop the next.
 */
namespace Dave.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_is_created_at_its_first_activation_and_started_once()
    {
        var probe = Show(new Probe("a", calls).Hidden());
        Run();
        Assert.Empty(calls);
        Assert.Same(probe, Scenes.Find<Probe>());

        // The second round shows that create and start are not repeated, while enable, update and
        // disable are.
        for (int i = 0; i < 2; i++)
        {
            probe.Active = true;
            Run();
            probe.Active = false;
        }

        // The probe is inactive by now, so destroying it adds no further disable.
        probe.Node.Destroy();
        Assert.Equal("a.create a.enable a.start a.update a.disable a.enable a.update a.disable a.destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void A_subtree_is_created_whole_before_any_of_it_is_enabled()
    {
        Show(new Probe("a", calls).Add(new Probe("b", calls)));

        // No frame has run, so these calls come from Show itself, and neither probe has started
        // yet.
        Assert.Equal(["a.create", "b.create", "a.enable", "b.enable"], calls);
    }

    [Fact]
    public void A_scene_change_destroys_the_scene_and_leaves_survivors_running()
    {
        var (passing, kept) = (Show(new Probe("a", calls)), Show(new Probe("b", calls)));
        Scenes.Keep(kept);
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Run();

        Assert.Equal((true, true, "Next"), (passing.IsDestroyed, kept.IsLive, Scenes.Current.Name));
        // The survivor is carried over without being switched off on the way.
        Assert.DoesNotContain("b.disable", calls);
    }

    [Fact]
    public void An_exception_ends_only_its_own_handler()
    {
        Action? handlers = () => throw new InvalidOperationException("first");
        handlers += () => calls.Add("second");

        // Invoking the delegate directly would end at the first exception and never reach the
        // second handler.
        handlers.Raise();

        Assert.Equal(["second"], calls);
        AssertLogged("first");
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void Update() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
