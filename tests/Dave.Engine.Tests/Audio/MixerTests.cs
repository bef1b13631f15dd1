namespace Dave.Engine.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 440, 1)]
    [InlineData(2, 880, 0.5)]
    public async Task Pitch_changes_the_note_and_the_length(float pitch, int hertz, double seconds)
    {
        mixer.Play(new ClipVoice(await Tone()) { Pitch = pitch });

        float[] heard = Listen(1.5f);

        Assert.Equal(seconds, (double)Array.FindLastIndex(heard, sample => sample != 0) / Mixer.SampleRate, 0.01);
        Assert.Equal(hertz * seconds, heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 2.0);
    }

    [Fact]
    public async Task A_loop_goes_on_until_stopped_and_then_fades_without_a_click()
    {
        var voice = new ClipVoice(await Tone()) { Loop = true };
        mixer.Play(voice);
        float[] playing = Listen(2.5006f)[^1000..];

        voice.Stop();
        float[] ending = Listen(0.1f);

        Assert.True(playing[^1] > 0.1f);
        Assert.True(LargestStep([playing[^1], .. ending]) < 1.1f * LargestStep(playing));
        Assert.All(ending[^1000..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task A_pile_of_sounds_gets_quieter_instead_of_clipping()
    {
        var tone = await Tone();
        for (int i = 0; i < 20; i++)
            mixer.Play(new ClipVoice(tone));

        float[] heard = Listen(0.5f)[^4800..];

        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 1);
        Assert.InRange(heard.Average(sample => sample * sample), 0.4f, 0.5f); // Still a sine, not flattened into a square.
    }

    [Fact]
    public async Task A_tune_is_freed_as_soon_as_the_last_voice_playing_it_has_faded_out()
    {
        var clip = OneSecondTune();
        var (first, second) = (new ClipVoice(clip) { Loop = true }, new ClipVoice(clip) { Loop = true });
        mixer.Play(first);
        mixer.Play(second);
        var samples = await first.Rendering;
        Assert.Same(samples, await second.Rendering);

        first.Stop();
        Listen(0.1f);
        Assert.Equal(Mixer.SampleRate, samples.Length);

        second.Stop();
        Listen(0.1f);
        Assert.Equal(0, samples.Length);

        // Played again, it is made again.
        var again = new ClipVoice(clip) { Loop = true };
        mixer.Play(again);
        Assert.NotSame(samples, await again.Rendering);
        Assert.True(Listen(0.1f).Max() > 0.1f);
    }

    [Fact]
    public async Task A_tune_stopped_before_it_is_made_is_freed_once_it_is()
    {
        var clip = OneSecondTune();
        var voice = new ClipVoice(clip);
        mixer.Play(voice);
        voice.Stop();
        Listen(0.01f);

        var samples = await voice.Rendering;
        Assert.True(SpinWait.SpinUntil(() => samples.Length == 0, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public async Task Samples_asked_for_are_kept_for_whoever_asked()
    {
        var clip = OneSecondTune();
        var samples = await clip.RenderAsync();
        var voice = new ClipVoice(clip);
        mixer.Play(voice);
        voice.Stop();
        Listen(0.1f);

        Assert.Equal(Mixer.SampleRate, samples.Length);
    }

    [Fact]
    public void A_stream_gathers_a_lead_and_drops_what_would_be_lag()
    {
        var stream = new StreamVoice();
        mixer.Play(stream);

        stream.Write([0.1f, 0.1f]);
        Assert.Equal(0, Listen(0.1f).Max());

        stream.Write([.. Enumerable.Repeat(0.5f, 2 * Mixer.SampleRate)]);
        float[] heard = Listen(1);
        Assert.Equal(0.5f, heard[0]);
        Assert.Equal(0, heard[^1]);
    }

    private static async Task<AudioClip> Tone()
    {
        var clip = new AudioClip(new Recipe(RecipeSection.ParseAll("[tone]\nsine step=.96 | A4")[0], Instruments.Waves));
        await clip.RenderAsync();
        return clip;
    }

    private static AudioClip OneSecondTune() =>
        new(new Recipe(RecipeSection.ParseAll("[tune] tempo=240\nchords | A\nsine step=1 | A4 - - -")[0], Instruments.Waves));

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private float[] Listen(float seconds)
    {
        float[] buffer = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(buffer);
        return [.. buffer.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
