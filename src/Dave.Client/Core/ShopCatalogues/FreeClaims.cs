namespace Dave.Client;

/// <summary>The player's free claims, by id: short cycles of gifts that refill after a cooldown.</summary>
public sealed class FreeClaims
{
    private static FreeClaims? instance;

    private FreeClaims()
    {
        var steps = Statics.Required(Statics.FreeClaims)
            .GroupBy(row => row.GetInt("id"))
            .ToDictionary(claim => claim.Key, claim => claim.ToDictionary(row => row.GetInt("claimCount"), ReadStep));
        claimsData = Statics.Required(Statics.PlayerClaimsInfo)
            .ToDictionary(row => row.GetInt("claimId"), row => new FreeClaimData(row, steps[row.GetInt("claimId")]));
    }

    public static FreeClaims Instance => instance ??= new();

    public IReadOnlyDictionary<int, FreeClaimData> claimsData { get; }

    public static FreeClaimData GetClaimData(int id) => Instance.claimsData[id];

    public static void ResetData() => instance = null;

    private static SingleFreeClaimData ReadStep(SfsObject row) => new(row.GetItem(), row.GetFlag("withAD"));
}

/// <summary>One step of a cycle: its gift, and whether an ad must be watched first.</summary>
public readonly record struct SingleFreeClaimData(DaveItem daveItem, bool needsAd);

/// <summary>Where the player stands in one cycle of free claims.</summary>
public sealed class FreeClaimData(SfsObject playerRow, IReadOnlyDictionary<int, SingleFreeClaimData> steps)
{
    private const int FirstStep = 1;

    public IReadOnlyDictionary<int, SingleFreeClaimData> cliamList => steps;

    public int remainingClaims { get; private set; } = playerRow.GetInt("remainingClaims");

    /// <summary>When the cycle was last refilled: the cooldown runs from then, not from the last claim.</summary>
    public long lastClaimTime { get; private set; } = playerRow.GetLong("lastClaimTime");

    public long SecondsToReset => Utils.SecondsUntil(lastClaimTime + Utils.MinuteToMilisecond(GameValues.FreeClaimCooldown));

    public bool canClaim => remainingClaims > 0 || SecondsToReset < 0;

    /// <summary>The step of the next claim.</summary>
    public SingleFreeClaimData currentData() =>
        steps.TryGetValue(FirstStep + GameValues.FreeClaimMaxCount - remainingClaims, out var step) ? step : steps[FirstStep];

    public void CheckAndResetClaim()
    {
        if (SecondsToReset > 1)
            return;

        lastClaimTime = Utils.CurrentTimeInmiliseconds;
        remainingClaims = GameValues.FreeClaimMaxCount;
    }

    /// <summary>Takes the server's word for where the cycle stands: the two do not refill at the same moment.</summary>
    public void Follow(SfsObject serverRow) =>
        (remainingClaims, lastClaimTime) = (serverRow.GetInt("remainingClaims"), serverRow.GetLong("lastClaimTime"));

    /// <summary>Counts a claim that the server has accepted.</summary>
    public void Claim()
    {
        CheckAndResetClaim();
        remainingClaims--;
    }
}
