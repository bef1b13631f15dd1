namespace Dave.Client;

/// <summary>The server's table of each placement's unit on each network, and of how its requests are shared out.</summary>
internal sealed class AdUnits
{
    private readonly Dictionary<(AdNetwork, AdIdentifier), string> units = [];
    private readonly Dictionary<AdIdentifier, int> admobChances = [];
    private readonly bool isProduction;

    public AdUnits(SfsArray? rows, bool isProduction)
    {
        this.isProduction = isProduction;
        foreach (var row in rows ?? [])
        {
            // A newer server may know more networks and placements than this client does.
            if (!EnumText.TryParseMember(row.GetString("network"), out AdNetwork network)
                || !EnumText.TryParseMember(row.GetString("identifier"), out AdIdentifier placement))
                continue;

            units.TryAdd((network, placement), row.GetString("unitId"));
            if (network == AdNetwork.Admob)
                admobChances.TryAdd(placement, row.GetInt("chanceAdmob"));
        }
    }

    /// <returns>Null for a placement that has no Admob row, and so no percentage.</returns>
    public AdNetwork? DrawNetwork(AdIdentifier placement) =>
        !admobChances.TryGetValue(placement, out int chance) ? null
        : Rng.Range(0, 100) < chance ? AdNetwork.Admob
        : AdNetwork.Adivery;

    public string? UnitOf(AdNetwork network, AdIdentifier placement)
    {
        if (isProduction)
            return units.GetValueOrDefault((network, placement));

        bool isRewarded = placement is AdIdentifier.EndGame or AdIdentifier.Plinko or AdIdentifier.FreeCoin;
        return isRewarded ? AdsManager.Settings.TestRewardedUnit : AdsManager.Settings.TestNativeUnit;
    }
}
