namespace Dave.Server;

/// <summary>What residents' names are made of: the bots' names and these, alone or with an ending in their own script.</summary>
public sealed record ResidentTables(string[] MoreNames, string[] LatinEndings, string[] PersianEndings);
