namespace Dave.Client;

// A change is either instant, or held back in a Temp amount until the menu has flown the match's rewards in.
public static partial class PlayerData
{
    private static int cups;

    /// <summary>Coins or gems changed, at once or held back.</summary>
    public static event Action<ItemType>? OnCoinChange;

    /// <summary>Stars are about to be added: the count so far, and the amount.</summary>
    public static event Action<int, int>? StarCountChangeAction;

    public static event Action? OnPlinkoCoinChange;

    public static int Coin { get; set; }
    public static int Gem { get; set; }
    public static int StarCount { get; set; }
    public static int BoardShard { get; set; }
    public static int PlinkoCoin { get; set; }

    /// <summary>The cups to show. Cups always count at once; holding them back only hides them.</summary>
    public static int Cup => cups - TempCupToAdd;

    public static int MaxCup { get; set; }
    public static int DailyCup { get; set => field = Math.Max(0, value); }
    public static int WeeklyCup { get; set => field = Math.Max(0, value); }

    public static int TempCoinToAdd { get; private set; }
    public static int TempGemToAdd { get; private set; }
    public static int TempCupToAdd { get; private set; }
    public static int TempStarToAdd { get; private set; }
    public static int TempBoardShardsToAdd { get; private set; }

    /// <summary>Whether the player can pay that many coins or gems.</summary>
    public static bool CheckCoin(ItemType type, int amount) => type switch
    {
        ItemType.coin => Coin >= amount,
        ItemType.gem => Gem >= amount,
        _ => false,
    };

    /// <summary>Changes the coins or the gems, never to below 0.</summary>
    public static void ChangeCoin(ItemType type, int amount, bool updateTopMenu, bool instantUpdate)
    {
        if (instantUpdate)
            AddToBalance(type, amount, updateTopMenu);
        else if (type == ItemType.coin)
            TempCoinToAdd += amount;
        else if (type == ItemType.gem)
            TempGemToAdd += amount;
        OnCoinChange.Raise(type);
    }

    public static void UpdateCoinFromTempValue(ItemType type)
    {
        var amount = 0;
        if (type == ItemType.coin)
            (amount, TempCoinToAdd) = (TempCoinToAdd, 0);
        else if (type == ItemType.gem)
            (amount, TempGemToAdd) = (TempGemToAdd, 0);
        AddToBalance(type, amount, updateTopMenu: true);
    }

    public static void ChangeCup(int amount, bool instantUpdate)
    {
        cups = Math.Max(0, cups + amount);
        MaxCup = Math.Max(MaxCup, cups);
        if (!instantUpdate)
            TempCupToAdd += amount;
    }

    public static void UpdateCupFromTempValue()
    {
        var shown = Cup;
        TempCupToAdd = 0;
        cups = Math.Max(0, cups);
        TopMenu.Instance?.UpdateCup(shown, cups);
    }

    public static void AddStarCount(int count, bool instantUpdate)
    {
        if (!instantUpdate)
        {
            TempStarToAdd += count;
            return;
        }

        StarCountChangeAction.Raise(StarCount, count);
        StarCount += count;
    }

    public static bool NeedUpdateStarCount() => TempStarToAdd != 0;

    public static void UpdateStarCountFromTempValue()
    {
        AddStarCount(TempStarToAdd, instantUpdate: true);
        TempStarToAdd = 0;
    }

    /// <summary>Adds shards. An instant gain stops at what the last board needs.</summary>
    public static void UpdateBoardShards(int amount, bool updateTopMenu, bool instantUpdate)
    {
        if (!instantUpdate)
        {
            TempBoardShardsToAdd += amount;
            return;
        }

        var old = BoardShard;
        BoardShard = Math.Min(old + amount, Boards.GetRequiredShard(Boards.Instance.BoardsData.Count));
        if (updateTopMenu)
            TopMenu.Instance?.UpdateBoardShards(old, BoardShard);
    }

    public static bool NeedUpdateBoardShard() => TempBoardShardsToAdd != 0;

    public static void UpdateBoardShardFromTempValue()
    {
        var old = BoardShard;
        BoardShard += TempBoardShardsToAdd;
        TempBoardShardsToAdd = 0;
        TopMenu.Instance?.UpdateBoardShards(old, BoardShard);
    }

    public static void ChangePlinkoCoin(int amount)
    {
        PlinkoCoin += amount;
        OnPlinkoCoinChange.Raise();
    }

    private static (int Held, int Balance) TakeHeldBack(int held, int balance)
    {
        int taken = Math.Min(held, -balance);
        return (held - taken, balance + taken);
    }

    private static void AddToBalance(ItemType type, int amount, bool updateTopMenu)
    {
        if (type is not (ItemType.coin or ItemType.gem))
            return;

        var old = type == ItemType.coin ? Coin : Gem;
        var balance = old + amount;

        // The server counts what is held back for a show already, so a price can be paid from that too.
        if (balance < 0 && type == ItemType.coin)
            (TempCoinToAdd, balance) = TakeHeldBack(TempCoinToAdd, balance);
        else if (balance < 0)
            (TempGemToAdd, balance) = TakeHeldBack(TempGemToAdd, balance);
        balance = Math.Max(0, balance);
        if (type == ItemType.coin)
            Coin = balance;
        else
            Gem = balance;

        if (updateTopMenu)
            TopMenu.Instance?.UpdateCoin(type, old, balance);
    }
}
