namespace Dave.Client;

/// <summary>An advert for one of the game's own features, which is all that the stand-in networks serve.</summary>
/// <param name="Picture">The address of its still picture.</param>
/// <param name="BuildStage">Builds its moving picture, 800 units wide and 700 high around the origin.</param>
public sealed record HouseAd(string Name, Tone Tone, Icon Icon, string Picture, Func<Node> BuildStage)
{
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("Heroes", Tone.Blue, Icon.Star, "Stickers/Sticker5", HouseAdStages.Heroes),
        new("Plinko", Tone.Violet, Icon.PlinkoCoin, "Shop/Coins5", HouseAdStages.Plinko),
        new("Friends", Tone.Green, Icon.Friends, "Stickers/Sticker8", HouseAdStages.Friends),
        new("Tournaments", Tone.Red, Icon.Crown, "Icons/Cup", HouseAdStages.Tournaments),
        new("Daily", Tone.Orange, Icon.Dice, "Icons/ChestOpen", HouseAdStages.Daily),
    ];

    public static string CallToAction => MultiLanguage.Get("houseAdMore");

    public string Headline => MultiLanguage.Get($"houseAd{Name}");

    public string Body => MultiLanguage.Get($"houseAd{Name}Body");
}
