namespace Dave.Engine.Tests;

public class RecipeTests
{
    [Theory]
    [InlineData("[a] step=.5\nsine release=.1 | C4 - . E4", 2.1)]
    [InlineData("[a]\nsine ring=.2 at=1 echo=.5@.1 | x\nsaw | C4", 1.5)]
    [InlineData("[a] tempo=120 beats=3 step=1\nchords | C Am\n  | F G\nsine ring=2 | 1 3 5", 6)]
    public void The_length_is_known_before_rendering(string text, double seconds)
    {
        var recipe = Parse(text);

        Assert.Equal(seconds, recipe.Length, 0.001);
        Assert.Equal(seconds, (double)recipe.Render().Length / Mixer.SampleRate, 0.001);
    }

    [Theory]
    [InlineData("[a]\nkazoo | C4", "kazoo")]
    [InlineData("[a]\nsine gian=2 | C4", "gian")]
    [InlineData("[a] levle=-3\nsine | C4", "levle")]
    [InlineData("[a]\nsine | H4", "H4")]
    [InlineData("[a]\nsaw mouth=1 | qa:C4", "qa")]
    [InlineData("[a] step=1\nchords | C G\nsine | 1 3 5", "3 steps")]
    public void A_mistake_is_named_on_reading(string text, string mistake) =>
        Assert.Contains(mistake, Assert.Throws<FormatException>(() => Parse(text)).Message);

    private static Recipe Parse(string text) => new(RecipeSection.ParseAll(text).Single(), Instruments.Waves);
}
