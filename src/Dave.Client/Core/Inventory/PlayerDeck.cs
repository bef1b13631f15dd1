namespace Dave.Client;

/// <summary>The dice and the three seeds that the player takes into matches.</summary>
public sealed class PlayerDeck
{
    private static PlayerDeck? instance;

    private readonly int[] seeds;

    private PlayerDeck()
    {
        var deck = Statics.Required(Statics.PlayerDeckData);
        seeds = [deck.GetInt("seedId1"), deck.GetInt("seedId2"), deck.GetInt("seedId3")];
        Dice = deck.GetInt("diceId");
    }

    public static PlayerDeck Instance => instance ??= new();

    public IReadOnlyList<int> Seeds => seeds;

    public int Dice { get; private set; }

    /// <summary>The shop has swapped the dice, so the home page must load its model again.</summary>
    public bool ReloadDiceInHome { get; set; }

    public static void ResetData() => instance = null;

    public void ChangeSeed(int index, int id)
    {
        if (seeds[index] == id)
            return;

        seeds[index] = id;
        ChangeDeckOnServer();
    }

    public void ChangeDice(int id)
    {
        if (Dice == id)
            return;

        Dice = id;
        ChangeDeckOnServer();
    }

    /// <summary>Sends the whole deck. The server does not answer, and nothing is rolled back.</summary>
    public void ChangeDeckOnServer()
    {
        var deck = new SfsObject()
            .PutInt("seedId1", seeds[0])
            .PutInt("seedId2", seeds[1])
            .PutInt("seedId3", seeds[2])
            .PutInt("diceId", Dice);
        SfsManager.SendExtensionRequest(CMD.DeckBuilder, deck);
    }

    /// <summary>The seed ids as match data carries them.</summary>
    public byte[] GetSeedsByte() => Array.ConvertAll(seeds, id => (byte)id);
}
