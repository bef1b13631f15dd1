namespace Dave.Engine.Tests;

public sealed class SvgPictureTests : EngineTest
{
    private const int Rounds = 3;

    [Fact]
    public void Documents_parsed_on_many_threads_at_once_draw_what_each_draws_parsed_alone()
    {
        var documents = Content.List("art/").Where(path => path.EndsWith(".svg", StringComparison.Ordinal))
            .Select(path => SvgPicture.WithPalette(Content.ReadText(path)))
            .ToList();
        var alone = documents.Select(Commands).ToList();

        var together = new byte[Rounds * documents.Count][];
        Parallel.For(0, together.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => together[i] = Commands(documents[i % documents.Count]));

        Assert.True(documents.Count > 100);
        for (int i = 0; i < together.Length; i++)
            Assert.True(alone[i % documents.Count].AsSpan().SequenceEqual(together[i]), $"Document {i % documents.Count}");
    }

    private static byte[] Commands(string svg)
    {
        using var picture = SvgPicture.Parse(svg, SvgPicture.ViewBoxOf(svg).Size);
        using var data = picture.Serialize();
        return data.ToArray();
    }
}
