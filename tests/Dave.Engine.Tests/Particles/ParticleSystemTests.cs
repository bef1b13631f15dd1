/*
 * Plays particle systems in a live scene and checks their counts, places, colour and memory use
 * after set stretches of time. The systems under test go through ShowSystem, which adds them to
 * the current scene and counts their stops in a field that the assertions read. Places are in a
 * system's own space, so they are converted before being compared with a node elsewhere.
 */
using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    private static readonly ParticleLook Square = new(new Sprite(new Vector2(10), canvas => canvas.Clear(SKColors.White)));

    private int stops;

    [Fact]
    public void It_stops_once_when_its_own_and_its_childrens_particles_are_gone()
    {
        // The trail makes 20 × 0.5 = 10 particles, the last gone by about 1.5 s. At 0.9 s the
        // burst's own five are dead, yet the living ten hold back the stop; at 1.9 s nothing is
        // left. The trail bypasses ShowSystem, so a stop of its own would not be counted.
        var trail = new ParticleSystem(Square with { Rate = 20, Duration = 0.5f, Life = 1 });
        var burst = ShowSystem(Square with { Burst = 5, Life = 0.2f }).Add(trail);

        burst.Play();
        Assert.Equal(5, burst.Places.Count());
        Run(0.9f);
        Assert.Equal((0, 10, 0), (burst.Places.Count(), trail.Places.Count(), stops));

        Run(1);
        Assert.Equal((false, 1), (burst.IsPlaying, stops));
    }

    [Fact]
    public void An_endless_emission_lets_its_particles_live_on_when_stopped_but_not_when_hidden()
    {
        var system = ShowSystem(Square with { Rate = 10 });
        system.Play();
        Run(5);
        system.Stop();
        Run(0.5f);
        // At 10 a second, about 5 left half a second after the stop means a life of about one
        // second.
        Assert.InRange(system.Places.Count(), 4, 6);

        system.Active = false;
        system.Active = true;
        Assert.Empty(system.Places);
    }

    [Fact]
    public void Particles_reach_a_target_that_moves_elsewhere_in_the_tree()
    {
        var target = new Node().At(300, -700);
        Scenes.Current.Add(target);
        // A life of 1.01 s just outlasts the two runs of 0.5 s, so the particles are near the
        // moved target but have not yet arrived.
        var system = ShowSystem(Square with { Burst = 8, Speed = (300, 900), Life = 1.01f }).At(-200, 400).Scaled(2);
        int arrivals = 0;
        system.Target = target;
        system.Arrived += () => arrivals++;

        system.Play();
        Run(0.5f);
        target.At(-300, -700);
        Run(0.5f);
        Assert.All(system.Places, place => Assert.InRange((system.Node.ToCanvas(place) - target.Position).Length(), 0, 150));
        Assert.Equal(0, arrivals);

        Run(0.1f);
        Assert.Equal((8, 1), (arrivals, stops));
    }

    [Fact]
    public void A_particle_is_drawn_in_its_colour_where_its_speed_and_gravity_take_it()
    {
        var shape = EmissionShape.Points([new Vector2(50, 0)]);
        // The particle starts at x = -150 + 50 and flies right at 100 for 1 s, to 0; gravity takes
        // y from -200 by 400 × 1² / 2 = 200, also to 0. That is the picture's centre.
        var look = Square with { Burst = 1, Shape = shape, Life = 9, Angle = 90, Speed = 100, Gravity = 400 };
        ShowSystem(look with { Colors = [Color.Hex(0xff0000)] }).PlayAt(new Vector2(-150, -200));
        Run(1);

        using var picture = Draw();
        Assert.Equal(SKColors.Red, picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }

    [Fact]
    public void A_steady_emission_allocates_nothing()
    {
        ShowSystem(Square with { Rate = 200, Speed = (10, 90), Shape = EmissionShape.Circle(40) }).Play();
        // Runs past the start first, so that what is allocated only once is not measured.
        Run(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private ParticleSystem ShowSystem(ParticleLook look)
    {
        var system = new ParticleSystem(look);
        system.Stopped += () => stops++;
        Scenes.Current.Add(system);
        return system;
    }
}
