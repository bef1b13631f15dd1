/*
 * Checks that RecyclingList shows long lists with few nodes and places rows of differing heights
 * correctly. ShowList names a row after its index when the list binds it, and ShownFromTheTop
 * reads those names back, so a node never bound would appear as "Fresh".
 */
namespace Dave.Engine.Tests;

public sealed class RecyclingListTests : EngineTest
{
    private int built;

    [Fact]
    public void Thousands_of_rows_scroll_by_on_a_screenful_of_nodes()
    {
        var list = ShowList(_ => 100, 5000);

        list.ScrollToIndex(4999, 1);
        Run(1.1f);

        Assert.Equal(["4995", "4996", "4997", "4998", "4999"], ShownFromTheTop(list));
        // Rows repeat every 110 units, so a view of 500 touches five or six of them; a higher
        // count means nodes are not reused.
        Assert.InRange(built, 5, 6);
    }

    [Theory]
    [InlineData(0, -230)]
    [InlineData(0.5f, -75)]
    [InlineData(1, 80)]
    public void A_row_of_its_own_height_is_brought_to_the_place_asked_for(float alignment, float top)
    {
        var list = ShowList(index => index % 2 == 0 ? 60 : 150, 100);

        list.JumpToIndex(41, alignment);

        // The view runs from -250 to 250 with a padding of 20: alignment 0 puts the top at -230,
        // and 1 puts the bottom at 230, hence a top of 80.
        Assert.Equal(new Rect(-180, top, 360, 150), list.Rows[41].CanvasRect);
        Assert.Equal(top - 10, list.Rows[40].CanvasRect.Bottom);
    }

    [Fact]
    public void A_list_that_shrinks_keeps_its_rows_in_view()
    {
        var list = ShowList(_ => 100, 50);
        list.JumpToIndex(49);

        list.Reload(2);
        Assert.Equal(["0", "1"], ShownFromTheTop(list));

        list.Reload(0);
        list.JumpToIndex(3);
        Assert.Empty(ShownFromTheTop(list));
    }

    private static IEnumerable<string> ShownFromTheTop(ScrollView list) =>
        list.Content.Children.Where(row => row.Active).OrderBy(row => row.CanvasPosition.Y).Select(row => row.Name);

    private RecyclingList<Node> ShowList(Func<int, float> heightOf, int count)
    {
        var list = new RecyclingList<Node>(() => new Node($"Fresh{built++}"), (row, index) => row.Name = $"{index}", heightOf)
        {
            Padding = 20,
            Spacing = 10,
        };
        Scenes.Current.Add(list.Sized(400, 500));
        list.Reload(count);
        return list;
    }
}
