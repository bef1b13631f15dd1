/*
 * Picks a backdrop and a matching mascot by the type of the first prize, and rebuilds them only
 * when the backdrop changes. The constructor sets up the frame, the mask and an empty mascot
 * group, which Show then fills.
 */
namespace Dave.Client;

/// <summary>A tournament's framed backdrop with its mascot. The first prize decides which they are.</summary>
public sealed class TournamentScenery : Component
{
    private const float Radius = 44;
    private const float MascotGround = 34;

    private readonly Image backdrop = new();
    private readonly Node mascot;
    /// <summary>
    /// Null until the first Show, so that call always builds.
    /// </summary>
    private string? shownArt;

    public TournamentScenery(float mascotScale)
    {
        var sparkles = new ParticleSystem(ParticleLooks.Sparkles(900, 320) with { Rate = 3 }) { PlayOnEnable = true };
        // The sideways offset grows with the scale: -108 at 0.8 and -141.75 at 1.05.
        mascot = Ui.Group().Pin(Align.BottomRight, -135 * mascotScale, -MascotGround).Mirrored().Scaled(mascotScale);
        this.Fill().With(new Box(Theme.Ink, Radius)).Add(
            Ui.Layer(backdrop.Pin(Align.Bottom).FlippedInPersian(), sparkles, mascot)
                .Fill(Theme.OutlineWidth).With(new Mask(cornerRadius: Radius - Theme.OutlineWidth)));
    }

    public void Show(TournamentData tournament)
    {
        // The last arm also takes a tournament without a first prize, whose type is null here.
        var (art, seedId, seat) = tournament.Prizes.GetPrizeForRank(1)?.Type switch
        {
            ItemType.coin => ("Events/Pond", 9, 1),
            ItemType.gem => ("Events/Mine", 7, 3),
            ItemType.irl => ("Events/Stage", 10, 1),
            _ => ("Events/Volcano", 6, 2),
        };
        // Comparing the art is enough because each art goes with one seed and one seat; two arms
        // with the same art would break this.
        if (art == shownArt)
            return;

        backdrop.Sprite = Content.Sprite(shownArt = art);
        mascot.DestroyChildren();
        // Raising the seed by FeetY puts its feet at the group's origin, so scaling the group does
        // not lift them off the ground.
        mascot.Add(new SeedUi(seedId).At(0, -SeedUi.FeetY).Do(seed => seed.SetSkinIndex(seat)));
    }
}
