namespace Dave.Engine.Tests;

public class SamplesTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5000, 4096)]
    [InlineData(100_000, 100_000)]
    public void Frames_are_narrowed_where_they_were_rendered_and_keep_their_values(int rendered, int kept)
    {
        var scratch = new Scratch(rendered);
        for (var i = 0; i < rendered; i++)
            scratch.Frames[i] = new Vector2(MathF.Sin(i * 0.01f) * 1.5f, -i % 7 / 6f);

        var expected = scratch.Frames[..kept].ToArray();
        var samples = scratch.Finish(kept);
        scratch.Dispose();

        Assert.Equal(kept, samples.Length);
        for (var i = 0; i < kept; i++)
        {
            var wide = Vector2.Clamp(expected[i], -Vector2.One, Vector2.One);
            Assert.Equal(wide.X, samples[i].X, 1f / short.MaxValue);
            Assert.Equal(wide.Y, samples[i].Y, 1f / short.MaxValue);
        }
    }
}
