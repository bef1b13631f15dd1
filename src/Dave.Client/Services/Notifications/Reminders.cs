namespace Dave.Client;

/// <summary>What a player who is away is reminded of, and when.</summary>
internal static class Reminders
{
    private const string FirstLoginKey = "firstLoginTime";
    private const int EveningHour = 20;
    private const long Hour = TimeSpan.SecondsPerHour;
    private const long Day = TimeSpan.SecondsPerDay;
    private const long PlinkoGraceSeconds = 300;

    /// <summary>The text key of each reminder, with the seconds from now. The evening's is handed out only once.</summary>
    public static IEnumerable<(string Key, long Seconds)> Take()
    {
        if (!Prefs.Has(FirstLoginKey))
        {
            var now = Time.WallClock.LocalDateTime;
            Prefs.SetString(FirstLoginKey, $"{now}");
            yield return ("8pmNotif", Utils.GetSecondsToHour(now, EveningHour, dayAfter: 1));
        }

        if (PlayerData.ReachedPlinkoLevel())
        {
            long nextFreePlay = PlayerData.LastPlinkoFreeTime + Utils.MinuteToMilisecond(GameValues.PlinkoFreeInterval);
            long wait = PlayerData.HasFreePlinko() ? Hour : Utils.SecondsUntil(nextFreePlay);
            yield return ("dailyRewardNotif", wait + PlinkoGraceSeconds);
        }

        yield return ("LocalNotif23", 23 * Hour);
        yield return ("localNotif168", 7 * Day);
        yield return ("localNotif720", 30 * Day);

        if (Statics.OffersData is null)
            yield break;

        foreach (var offer in Offers.Instance.OffersData.Values.Where(offer => offer.ShouldShow && offer.RemainingTime > Hour))
            yield return ($"offer1HNotif{offer.ID}", offer.RemainingTime - Hour);
    }

    /// <summary>The server's text, else the built-in one, since the player may leave before the login.</summary>
    public static string? GetText(string key) => MultiLanguage.HasKey(key) ? MultiLanguage.Get(key) : key switch
    {
        "LocalNotif23" => MultiLanguage.Pick("Up for a Dave match?", "یه دست ولکو دورهمی بزنیم؟"),
        "localNotif168" => MultiLanguage.Pick("We miss you, visit us sometime!", "دل تنگتیم، به ما سر بزن"),
        "localNotif720" => MultiLanguage.Pick("You there? Zeviro Dudo is worried about you!", "ما رو دور ننداز!"),
        "8pmNotif" => MultiLanguage.Pick("Have you checked out the new heroes?", "مهره های خفنو دیدی؟"),
        "dailyRewardNotif" => MultiLanguage.Pick("Claim your free daily reward!", "جایزه رایگان روزانه ات آماده است"),
        _ => null,
    };
}
