/*
 * Builds a podium of three seeds above a column of player rows, and reveals them in steps. The
 * constructor leaves the podium and the rows at scale zero, so nothing of them shows until SetData
 * has filled the rows, dressed the seeds in the winner's skin and started CorAnimate. That routine
 * sets the pace: podium and winner's row, cheering, rays, remaining rows, and last the button that
 * leaves. CorCheer runs beside it without an end of its own.
 */
namespace Dave.Client;

/// <summary>
/// The result of an offline or party match: the winner's seeds on the podium, then the others. It credits nothing.
/// </summary>
public sealed class EndGameFriendly : EndScreen
{
    private const float PodiumScale = 0.8f;
    private const float BeforeCheer = 0.7f;
    private const float BeforeRays = 1;
    private const float BeforeRows = 0.9f;
    private const float AfterLastPlace = 0.5f;

    /// <summary>
    /// Left, right, then centre: CorCheer starts from the end of this array, so the larger seed in
    /// the middle jumps first.
    /// </summary>
    private readonly Skeleton[] team = [Figure(3, -270, 1.5f), Figure(1, 270, 1.5f), Figure(2, 0, 2.1f)];
    private readonly EndGameOnlinePlayerItem[] players;
    private readonly Node podium;

    public EndGameFriendly()
    {
        var title = Ui.Title("matchWinner", 120);
        var glitter = new ParticleSystem(ParticleLooks.Sparkles(0, 0)) { PlayOnEnable = true };
        podium = Ui.Group(Ui.Picture("Backgrounds/Podium").Scaled(1.3f).At(0, 50)).Add(team).At(0, -205).Scaled(0);
        players = [.. Enumerable.Range(0, BoardTools.SeatCount)
            .Select(place => new EndGameOnlinePlayerItem(isWinner: place == 0).Scaled(0))];
        Body.Add(
            imgRotate.At(0, -420),
            title.At(0, -830).Add(glitter).With(new TextParticleAndStuff(title, glitter)),
            podium,
            Ui.Column(players).Spaced(28).Sized(900, 720).At(0, 350));
    }

    /// <param name="data">Its "players" hold the winner first.</param>
    public void SetData(SfsObject data, bool offline, bool ownerWin)
    {
        var rows = data.GetArray("players");
        // Zip stops at the shorter side, so with two rows of data the third and fourth items keep
        // HasData false and are hidden by the next loop.
        foreach (var (item, row) in players.Zip(rows))
            item.SetData(row, offline);
        foreach (var item in players)
            item.Active = item.HasData;
        byte winner = data.GetByte("winnerIndex");
        // Comes after the rows are filled, because SetData gives the winner's item an avatar from
        // the row, which the robot is to replace.
        if (data.GetBool("winnerIsBot"))
            players[0].ShowRobot(winner);

        foreach (var seed in team)
            seed.Skin = SeedSkins.GetSkin(winner);

        StartRoutine(CorAnimate());
        Announce(ownerWin);
    }

    private static Skeleton Figure(int modelId, float x, float scale) =>
        new Skeleton($"Seeds/Seed{modelId}", SeedAnimationNames.Idle).At(x, x == 0 ? 56 : 10).Scaled(scale);

    /// <summary>They jump for joy one at a time, so that the others are seen standing on the podium.</summary>
    private IEnumerator<Wait> CorCheer()
    {
        // The remainder walks the array round and round: turns 2, 3, 4, 5 pick the seeds 2, 0, 1,
        // 2.
        for (int turn = team.Length - 1; ; turn++)
        {
            var seed = team[turn % team.Length];
            seed.Play(SeedAnimationNames.VeryHappy, onComplete: () => seed.Play(SeedAnimationNames.Idle, loop: true));
            // Waits out this seed's jump before the next begins, which keeps a single seed in the
            // air.
            yield return Wait.Seconds(seed.DurationOf(SeedAnimationNames.VeryHappy));
        }
    }

    private IEnumerator<Wait> CorAnimate()
    {
        podium.ScaleTo(PodiumScale, GrowSeconds).SetEase(Ease.OutBack);
        players[0].ScaleTo(1, GrowSeconds).SetEase(Ease.OutBack);
        yield return Wait.Seconds(BeforeCheer);

        StartRoutine(CorCheer());
        yield return Wait.Seconds(BeforeRays);

        ShowRays();
        yield return Wait.Seconds(BeforeRows);

        // The winner's row has grown already, so it is skipped. The waits above add up to 0.7 + 1
        // + 0.9, so the second place pops up after 2.6 seconds.
        foreach (var item in players.Skip(1).Where(item => item.HasData))
        {
            Pop(item);
            yield return Wait.Seconds(item == players[^1] ? AfterLastPlace : PopSeconds);
        }

        ShowOk();
    }
}
