/*
 * Checks how the name and value pairs of a login reply become the client's game values.
 * SetGameValues feeds the pairs in order, and the tests then read the static properties, which
 * keep their values from one load to the next within a test.
 */
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class GameValuesTests : CoreTest
{
    [Theory]
    [InlineData("1", true)]
    [InlineData(" +01 ", true)]
    [InlineData("2", false)]
    public void A_switch_is_on_for_the_number_one_alone(string value, bool on)
    {
        // The server's name for this switch is TutorialEnabled. The second pair carries the
        // property's own name and a text that is no number, and it must be ignored without an
        // error.
        SetGameValues(("TutorialEnabled", value), ("NewTutorialEnabled", "not a name that the server uses"));
        Assert.Equal(on, GameValues.NewTutorialEnabled);
    }

    [Theory]
    [InlineData("ShouldShowTOS", "true")]
    [InlineData("WheelMiniGameSpeed", "2.5")]
    public void A_bad_value_stops_the_load(string name, string value)
    {
        // Pairs are applied in order: TurnTime before the bad value stays 20, PlayerMaxLife after
        // it stays 0, and the load is not marked as done.
        Assert.Throws<FormatException>(() => SetGameValues(("TurnTime", "20"), (name, value), ("PlayerMaxLife", "3")));
        Assert.Equal((20, 0, false), (GameValues.TurnTime, GameValues.PlayerMaxLife, GameValues.IsInit));
    }

    [Fact]
    public void A_login_reply_without_values_is_an_error()
    {
        Assert.Throws<InvalidOperationException>(() => JoinZoneData.Apply(new SfsObject()));
        Assert.False(GameValues.IsInit);
    }

    [Fact]
    public void A_later_login_keeps_what_it_omits_and_versions_the_address_once()
    {
        SetGameValues(("DiceAnimationTime", " 1.5 "), ("AddressableServer", "/old"));
        // This load omits DiceAnimationTime, so 1.5 must remain from the first one. The version is
        // appended to the new address once.
        SetGameValues(("AddressableServer", "/content"));
        Assert.Equal(1.5f, GameValues.DiceAnimationTime);
        Assert.Equal($"/content/{SfsManager.Version}", GameValues.AddressableServerAddress);

        SetGameValues(("AddressableServer", ""));
        Assert.False(GameValues.AddressableAddressLoaded());
    }
}
