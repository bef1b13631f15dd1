/*
 * Checks that the consent step always hands control back once, whether the player decides, no
 * consent is needed or some stage fails. Decide builds a scene with the GDPRManager, subscribes to
 * its completion and only then starts it, so a completion that comes at once is counted too.
 */
using Dave.Configuration;

namespace Dave.Client.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// Starts at zero in each case, because xUnit creates a new instance of the class for every
    /// one.
    /// </summary>
    private int completions;

    [Fact]
    public void The_decision_waits_for_the_update()
    {
        using var game = Decide(Settings.From());
        game.Tap("consentAllow");
        Assert.Equal((1, true), (completions, ConsentPlatform.Choice));
    }

    [Theory]
    [InlineData("required", "false", "User consent not required.")]
    [InlineData("fail", "Update", "Consent info update failed: ")]
    [InlineData("fail", "NoAnswer", "Consent info update failed: ")]
    [InlineData("fail", "NoForm", "Consent form is not available.")]
    [InlineData("fail", "Load", "Consent form load failed: ")]
    [InlineData("fail", "Show", "Consent form show failed: ")]
    public void Without_a_form_the_step_still_ends_once(string setting, string value, string logged)
    {
        using var game = Decide(Settings.From(($"consent:{setting}", value)));
        game.ExpectError(logged);
        game.Wait(6);
        Assert.Equal(1, completions);
        // Only the start of the line is compared, since the failure messages go on with a reason.
        Assert.Contains(game.LogLines, line => line.StartsWith(logged));
    }

    private GameDriver Decide(Settings settings)
    {
        var game = new GameDriver(
            new() { Settings = settings, AsksDeviceQuestions = true, Scene = scene => scene.Add(new GDPRManager().Fill()) });
        var manager = game.Get<GDPRManager>();
        manager.OnConsentFormCompleted += () => completions++;
        manager.InitializeConsent();
        // Called after InitializeConsent, as the second half of the start.
        manager.OnConsentInfoUpdated();
        return game;
    }
}
