/*
 * Wires a board's squares and its seed-hit event to pooled effects. AddLandings builds one sprite
 * pool for the board and gives each square inside it a spawner that its onSeedEnter triggers.
 * AddCaptures turns each OnSeedHitActions call into one shared event that sets off three particle
 * spawners and a sound. Both only subscribe, so calling either twice on a board would double its
 * effects.
 */
namespace Dave.Client;

/// <summary>What a board shows and plays where a seed lands and where one is captured, in that board's own pictures.</summary>
public static class BoardEffects
{
    private const float LandingSeconds = 0.55f;
    private const float DipSeconds = 0.24f;
    private const string Spread = "spread";
    private const string Swirl = "swirl";

    public static void AddLandings(BoardView board, Sprite mark)
    {
        var pool = new GameObjectPool(() => Landing(mark), board.Ground);
        foreach (var square in board.Squares.Values.Where(square => BoardTools.IsInsideBoard(square.Id)))
        {
            var spawner = new SquareSpriteSpawner(pool, [Spread, Swirl], SfxReferencePack.Load("Match"));
            square.With(spawner).onSeedEnter += () =>
            {
                spawner.Spawn();
                // The square drops to 0.86 of its size at once and springs back; OutBack carries
                // it slightly past 1 before it settles.
                square.Scaled(0.86f).ScaleTo(1, DipSeconds).SetEase(Ease.OutBack);
            };
        }
    }

    public static void AddCaptures(BoardView board, Sprite debris)
    {
        ParticleLook[] looks =
        [
            ParticleLooks.Puff with { Burst = 7, Speed = (480, 640), Size = (40, 60) },
            ParticleLooks.SparkleBurst with { Burst = 8 },
            Shower(debris),
        ];
        var spawners = Array.ConvertAll(
            looks, look => new ParticleSystemSpawner(new GameObjectPool(() => new ParticleSystem(look), board.Foreground)));
        var (captured, raiser, player) = (new GameEvent(), new EventRaiser(), new ClipPlayer());
        board.Foreground.Add(raiser.Named("Captures").With(spawners).With(
            player,
            new GameEventListener(captured, [.. spawners.Select(spawner => (Action)spawner.Spawn)]),
            new GameEventListener(captured, () => player.PlayClip(SfxReferencePack.Load("Match").Get("capture")))));
        // One raiser serves all captures, so it is moved to the hit position before the event goes
        // out.
        board.OnSeedHitActions += position => raiser.At(position).RaiseEvent(captured);
    }

    private static Image Landing(Sprite mark)
    {
        var picture = new Image(mark).Named("Landing");
        return picture.With(new Animator(Growing(Spread, turn: 0), Growing(Swirl, turn: 30)));

        // The clip names must match those AddLandings gives its spawners. Both clips grow from
        // 0.45 to 1.1 and fade between 0.275 and 0.55 seconds; Swirl also turns from -30 to 30
        // degrees.
        Clip Growing(string name, float turn) => new Clip(name, LandingSeconds)
            .Scale(picture, (0, 0.45f), (LandingSeconds, 1.1f, Ease.OutCubic))
            .Rotation(picture, (0, -turn), (LandingSeconds, turn, Ease.OutCubic))
            .Alpha(picture, (LandingSeconds / 2, 1), (LandingSeconds, 0));
    }

    private static ParticleLook Shower(Sprite debris) => new(debris)
    {
        Burst = 12,
        Life = (0.7f, 1),
        Speed = (550, 1000),
        Angle = (-80, 80),
        Size = (36, 64),
        Spin = (-200, 200),
        Gravity = 1900,
    };
}
