/*
 * Plays sounds built from short text recipes and checks when they finish, which groups they leave
 * busy and how loud the mix is. The constructor gives the host the same mixer that Peak reads, and
 * one list takes the game's log lines along with a finish callback. Run moves the game clock on in
 * fixed steps, so the lengths measured are game time.
 */
namespace Dave.Client.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// The three plain sounds last 1, 3 and 2 seconds, the last because pitch=2 halves a ring of 4.
    /// The lengths must stay apart by whole seconds, since the random test tells the clips by their
    /// rounded length.
    /// </summary>
    private const string Recipes = """
        [short]
        sine ring=1 | A4
        [long]
        sine ring=3 | A4
        [fast] pitch=2
        sine ring=4 | A4
        [tune] step=4
        chords | C
        sine | 8
        [both] mix=long,short
        [any] random=short,long,fast
        """;

    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory();
    private readonly List<string> log = [];
    private readonly Mixer mixer = new();
    private readonly Game game;
    private readonly SfxReferencePack pack;

    public AudioTests()
    {
        var host = new GameHost { DataFolder = profile.FullName, Seed = 1, Mixer = mixer, Log = (_, line) => log.Add(line) };
        Platform.Settings = Configuration.Settings.From();
        game = new Game(host);
        pack = new SfxReferencePack(RecipeSection.ParseAll(Recipes), Instruments.Waves);
    }

    public void Dispose()
    {
        game.Dispose();
        profile.Delete(recursive: true);
    }

    /// <summary>
    /// The mix of the 3 s and the 1 s sound has the length of the longer, yet its callback comes
    /// after 1 s.
    /// </summary>
    [Theory]
    [InlineData("short", 1, 1)]
    [InlineData("fast", 2, 2)]
    [InlineData("both", 1, 3)]
    public void A_sound_finishes_on_the_game_clock(string name, double finishesAfter, double length)
    {
        Assert.Equal(length, pack.Get(name).Length(), 0.001);
        Assert.Equal(finishesAfter, SecondsToFinish(name), 0.05);
        Assert.True(ClipSource.GroupIsEmpty("test"));
    }

    [Fact]
    public void A_random_sound_plays_every_clip_before_any_repeats()
    {
        // The order within a cycle is free, so the lengths are sorted; a repeat before all three
        // have played would give, say, 1, 1, 3.
        for (int cycle = 0; cycle < 3; cycle++)
            Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(_ => Math.Round(SecondsToFinish("any"))).Order());
    }

    [Fact]
    public void A_stopped_sound_never_finishes_nor_ends_the_next_sound_of_its_source()
    {
        pack.Get("short").Play("first", () => log.Add("finished"));
        Run(0.5f);
        ClipSource.Stop("first");
        pack.Play("long", "second");
        Run(2);

        // The callback of the stopped sound would have written here, as its one second has long
        // passed.
        Assert.Empty(log);
        Assert.Equal((0, 1), (ClipSource.GroupSfxCount("first"), ClipSource.GroupSfxCount("second")));
    }

    [Fact]
    public void A_tune_plays_until_its_scene_ends_and_then_leaves_its_group_empty()
    {
        pack.Play("tune", "GameMusic");
        Run(10);
        Assert.False(ClipSource.GroupIsEmpty("GameMusic"));

        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Run(0.1f);

        Assert.True(ClipSource.GroupIsEmpty("GameMusic"));
        Assert.Equal(0, Peak());
    }

    [Fact]
    public async Task Music_can_be_turned_down_and_off_without_the_effects()
    {
        await PlayAudibly("tune", "GameMusic");
        float full = Peak();
        ClipSource.ChangeGroupVolume("GameMusic", 0.3f);
        Assert.Equal(0.3 * full, Peak(), 0.01);
        // The volume is set, not multiplied into the last one: 1 after 0.3 brings back the full
        // level rather than leaving it at 0.3.
        ClipSource.ChangeGroupVolume("GameMusic", 1);
        Assert.Equal(full, Peak(), 0.01);

        AudioManager.Instance.SetMusic(false);
        Assert.Equal(0, Peak());
        await PlayAudibly("long", "");
        Assert.True(Peak() > 0.1f);
        AudioManager.Instance.SetSound(false);
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void What_is_missing_stays_silent()
    {
        var file = (AudioFile)pack.Get("short");
        // Without a clip for the selected language the file has nothing to play. That and an
        // unknown name in the pack pass without a log line; a name unknown to the manager writes
        // one.
        file.clips.Remove(MultiLanguage.Setting.SelectedLanguage);

        file.PlayClip("");
        file.PlayAtPosition("", Vector2.One, null);
        pack.Play("unknown");
        AudioManager.Instance.PlaySfx("Click");

        Assert.True(ClipSource.GroupIsEmpty(""));
        Assert.Equal(["sfx Clicknot found in list"], log);
    }

    private async Task PlayAudibly(string name, string group)
    {
        // The clip has to be rendered before it is played, or the peak read right afterwards could
        // still be silence.
        await ((AudioFile)pack.Get(name)).clips[Languages.English].RenderAsync();
        pack.Play(name, group);
    }

    private double SecondsToFinish(string name)
    {
        double start = Time.Now;
        // Not a number until the callback comes, so a sound that has not finished within the four
        // seconds fails the comparison. The run outlasts the longest sound, so one measurement
        // does not reach into the next.
        double end = double.NaN;
        pack.Get(name).Play("test", () => end = Time.Now);
        Run(4);
        return end - start;
    }

    private void Run(float seconds)
    {
        for (double end = Time.Now + seconds; Time.Now < end;)
            game.Update(Time.FixedDelta);
    }

    // The second of two reads, by when a change of level has been completed.
    private float Peak()
    {
        float[] buffer = new float[Mixer.SampleRate / 10];
        mixer.Read(buffer);
        mixer.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
