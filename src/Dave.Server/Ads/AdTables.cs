namespace Dave.Server;

/// <summary>The ad units: one for each placement on each network.</summary>
public sealed record AdTables(AdUnitRow[] Units);

/// <summary>One unit. On an Admob row, the chance is the percentage of the placement's requests that go to Admob.</summary>
public sealed record AdUnitRow(string Network, string Identifier, string UnitId, int ChanceAdmob = 0);
