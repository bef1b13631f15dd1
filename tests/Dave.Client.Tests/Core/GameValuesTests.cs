using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class GameValuesTests : CoreTest
{
    [Theory]
    [InlineData("1", true)]
    [InlineData(" +01 ", true)]
    [InlineData("2", false)]
    public void ASwitchIsOnForTheNumberOneAlone(string value, bool on)
    {
        SetGameValues(("TutorialEnabled", value), ("NewTutorialEnabled", "not a name that the server uses"));
        Assert.Equal(on, GameValues.NewTutorialEnabled);
    }

    [Theory]
    [InlineData("ShouldShowTOS", "true")]
    [InlineData("WheelMiniGameSpeed", "2.5")]
    public void ABadValueStopsTheLoad(string name, string value)
    {
        Assert.Throws<FormatException>(() => SetGameValues(("TurnTime", "20"), (name, value), ("PlayerMaxLife", "3")));
        Assert.Equal((20, 0, false), (GameValues.TurnTime, GameValues.PlayerMaxLife, GameValues.IsInit));
    }

    [Fact]
    public void ALaterLoginKeepsWhatItOmitsAndVersionsTheAddressOnce()
    {
        SetGameValues(("DiceAnimationTime", " 1.5 "), ("AddressableServer", "/old"));
        SetGameValues(("AddressableServer", "/content"));
        Assert.Equal(1.5f, GameValues.DiceAnimationTime);
        Assert.Equal($"/content/{SfsManager.Version}", GameValues.AddressableServerAddress);

        SetGameValues(("AddressableServer", ""));
        Assert.False(GameValues.AddressableAddressLoaded());
    }
}
