namespace Dave.Client;

/// <summary>A seat of the match and its panel. Once filled, it follows the match by its events alone.</summary>
public sealed partial class Player : Component
{
    public byte Index { get; }

    /// <summary>The account's id; bots have one too.</summary>
    public int Id { get; private set; }

    public bool isLocalPlayer => Id == PlayerData.DbId;

    public bool IsBot { get; private set; }

    /// <summary>Played by a person, wherever that person sits.</summary>
    public bool IsPlayer => !IsBot;

    /// <summary>All its seeds are home.</summary>
    public bool IsFinished { get; private set; }

    public string PlayerName { get; private set; } = "";

    public int Level { get; private set; }

    public int AvatarId { get; private set; }

    public int AvatarBorderId { get; private set; }

    public bool HasPass { get; private set; }

    public byte DiceId { get; private set; }

    public IReadOnlyList<byte> SeedIds { get; private set; } = [];

    /// <summary>Its seeds at home.</summary>
    public int StarCount { get; set => stars.UpdateStars(field = value); }

    public bool LeftGame { get; private set; }

    public bool Disconnected { get; private set; }

    public int Life { get; private set; }

    /// <summary>It lost a life when it had none left.</summary>
    public bool LostBecauseOfLife { get; private set; }

    public int BannedGames { get; private set; }

    public bool Reported { get; private set; }

    public bool AddedAsFriend { get; set; }

    public byte ReRollAttempts { get; private set; }

    public int ReRollMaxAttempts { get; private set; }

    public int ReRollStartingCost { get; private set; }

    public int ReRollCostIncrement { get; private set; }

    public int ReRollMaxCost { get; private set; }

    /// <summary>Negative for none.</summary>
    public int TournamentId { get; private set; }

    public int TournamentScore { get; private set; }

    /// <summary>What its tournament score is multiplied by.</summary>
    public int Booster { get; private set; }

    /// <summary>Fills the seat from its row of the match data's "players".</summary>
    public void SetData(SfsObject row)
    {
        Id = row.GetInt("id");
        IsBot = row.GetBool("isBot");
        PlayerName = row.GetString("pName");
        Level = row.GetInt("level");
        AvatarId = row.GetInt("avId");
        AvatarBorderId = row.GetInt("avBoId");
        HasPass = row.GetBool("hasPass");
        DiceId = row.GetByte("diceId");
        SeedIds = row.GetByteArray("seedDbIds");
        StarCount = row.GetInt("starCount");
        Life = row.GetByte("life");
        BannedGames = row.GetInt("bannedGames");
        ReRollAttempts = row.GetByte("reRollAttempts");
        ReRollMaxAttempts = row.GetInt("maxReRolls");
        ReRollStartingCost = row.GetInt("reRollStartingCost");
        ReRollCostIncrement = row.GetInt("reRollCostIncrement");
        ReRollMaxCost = row.GetInt("reRollMaxCost");
        TournamentId = row.GetInt("tournamentId");
        TournamentScore = row.GetInt("tournamentScore");
        Booster = row.GetInt("booster");
        LeftGame = IsFinished = LostBecauseOfLife = Reported = AddedAsFriend = false;

        ShowData();
        tournamentInfo = BaseGameManager.Instance is { TournamentGame: true } ? HUD.Instance?.GetHudTournamentInfo(Index) : null;
        tournamentInfo?.InitialSet(Tone.OfSeat(Index), TournamentScore, isInTournament: TournamentId >= 0, Booster);
        OnReconnect(Index);
        if (row.GetBool("isLeft"))
            OnLeave(Index);
        if (row.GetBool("isDisconnected") && BaseGameManager.Instance?.CanLocalyPlay(Index) != true)
            OnDisconnect(Index, GameValues.DisconnectDropTime + Utils.SecondsUntil(row.GetLong("lastDisconnectTime")));
    }

    public void SetFinished() => IsFinished = true;

    /// <summary>Reports the seat, once. A bot is only marked.</summary>
    public void Report()
    {
        if (Reported || isLocalPlayer)
            return;

        Reported = true;
        if (!IsBot)
            SendReport(messageId: 0);
    }

    /// <param name="messageId">One of the seat's chat messages, or 0 for the seat itself.</param>
    public void SendReport(int messageId) => SfsManager.SendExtensionRequest(
        CMD.ReportChatMessage, new SfsObject().PutInt("messageId", messageId).PutString("reportedId", $"{Id}"));
}
