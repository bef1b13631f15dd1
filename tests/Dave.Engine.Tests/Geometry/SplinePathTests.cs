namespace Dave.Engine.Tests;

public sealed class SplinePathTests
{
    [Fact]
    public void It_runs_through_uneven_points_at_an_even_pace_and_stops_at_its_ends()
    {
        Vector2[] points = [new(0, 0), new(60, -40), new(500, -200), new(900, 300)];
        var path = new SplinePath(points);
        var walk = Enumerable.Range(0, 201).Select(step => path.PointAt(step / 200f)).ToList();
        float stride = path.Length / 200;

        Assert.All(walk.Zip(walk.Skip(1), Vector2.Distance), step => Assert.Equal(stride, step, 0.2f));
        Assert.All(points, point => Assert.InRange(walk.Min(place => Vector2.Distance(place, point)), 0, stride));
        Assert.Equal((points[0], points[^1]), (path.PointAt(-1), path.PointAt(1.2f)));
    }

    [Fact]
    public void A_path_without_length_stays_at_its_point() =>
        Assert.Equal(Vector2.One, new SplinePath(Vector2.One, Vector2.One).PointAt(0.5f));
}
