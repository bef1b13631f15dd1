/*
 * Loads the sprite named after each Icon value and expects 128 by 128.
 */
namespace Dave.Client.Tests;

public class SharedArtTests : CoreTest
{
    [Fact]
    public void Every_icon_has_its_picture() =>
        Assert.All(Enum.GetNames<Icon>(), name => Assert.Equal(new Vector2(128), Content.Sprite($"Icons/{name}").Size));
}
