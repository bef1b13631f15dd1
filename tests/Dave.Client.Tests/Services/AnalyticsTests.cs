/*
 * Compares what the analytics calls write to the local file with the exact lines expected, for
 * publish builds and others. Each test sets Platform.Settings where the kind of build matters,
 * makes its calls and then reads Reported, which boils a JSON line down to service, name and data.
 * The order of the lines is part of the check wherever whole lists are compared.
 */
using System.Text.Json.Nodes;
using Dave.Configuration;

namespace Dave.Client.Tests;

public sealed class AnalyticsTests : CoreTest
{
    /// <summary>
    /// Evaluated anew at each use, so it shows the file as it is at that moment.
    /// </summary>
    private static IEnumerable<string> Reported =>
        File.ReadLines(AnalyticsFile.Location)
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["service"]} {line["name"]} {line["data"]!.ToJsonString()}");

    [Fact]
    public void A_publish_build_reports_to_each_service_in_its_own_form()
    {
        // Slugs replace the names of Metrix events, so TutorialStep is expected as bbbbb.
        Platform.Settings = Settings.From(("analytics:metrixSlugs", "SignUp=aaaaa, TutorialStep=bbbbb"));
        PlayerData.DbId = 7;

        Analytics.DesignOnce("FriendSent");
        Analytics.DesignOnce("FriendSent");
        Analytics.Metrix(MetrixEvent.TutorialStep, ("step", 17));
        Analytics.ViewStore("Packs");
        Analytics.Ad(AdAction.Show, AdType.RewardedVideo, "Admob", AdIdentifier.EndGame);

        // Five calls give five lines: the repeated DesignOnce adds none, while ViewStore writes
        // two, of which only the Firebase one carries the user id. The GameAnalytics ad line has
        // network and placement in lower case but keeps the case of action and type.
        Assert.Equal(
            [
                """GameAnalytics design {"id":"MenuNavigation:FriendSent"}""",
                """Metrix bbbbb {"step":"17"}""",
                """Firebase view_store {"user_id":"7","product":"Packs","store":"GooglePlay"}""",
                """AppMetrica view_store {"product":"Packs","store":"GooglePlay"}""",
                """GameAnalytics ad {"action":"Show","type":"RewardedVideo","network":"admob","placement":"endgame"}""",
            ],
            Reported);
    }

    [Fact]
    public void Another_build_reports_only_the_first_opening_and_match_searches()
    {
        Platform.Settings = Settings.From(("connection:publishBuild", "false"));

        Analytics.DesignOnce("FriendSent");
        Analytics.ViewStore("Packs");
        Analytics.Metrix(MetrixEvent.SignUp);
        Analytics.Metrix(MetrixEvent.MatchSearchStarted);
        AppMetricaEventHelper.SendAppMetricaFirstOpenEvent("Myket");

        Assert.Equal(["Metrix MatchSearchStarted {}", """AppMetrica first_open {"store":"Myket"}"""], Reported);
        // An event that was held back must not be marked as sent, or DesignOnce would skip it
        // later.
        Assert.False(Prefs.Has("GA_Menu_FriendSent"));
    }

    [Theory]
    [InlineData(GameModeByCount.TwoPlayer)]
    [InlineData(GameModeByCount.FourPlayer)]
    public void An_online_match_reports_its_end_by_its_mode(GameModeByCount mode)
    {
        var result = new SfsObject().PutByte("gameMode", (byte)mode).PutByte("winnerIndex", 1);
        MatchAnalytics.Finished(result, localSeat: 1, winnerIsBot: false);

        Assert.Contains($"Metrix {mode}Finish {{}}", Reported);
        Assert.Contains(Reported, line => line.Contains($"GamePlay:{mode}Finish:", StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_keeps_values_of_every_kind()
    {
        AnalyticsFile.Write(AnalyticsService.GameAnalytics, "kinds",
            ("long", 100L), ("double", 1.5), ("flag", true), ("text", "تاس"), ("day", new DateOnly(2026, 3, 20)),
            ("mode", GameModeByCount.FourPlayer));

        Assert.Equal(
            ["""GameAnalytics kinds {"long":100,"double":1.5,"flag":true,"text":"\u062A\u0627\u0633","day":"2026-03-20","mode":"FourPlayer"}"""],
            Reported);
    }

    [Fact]
    public void A_file_that_cannot_be_written_disturbs_nobody()
    {
        // A folder in the place of the file makes every attempt to open it for writing fail.
        Directory.CreateDirectory(AnalyticsFile.Location);

        Assert.Null(Record.Exception(() => Analytics.Design("Shop:Coin")));
    }
}
