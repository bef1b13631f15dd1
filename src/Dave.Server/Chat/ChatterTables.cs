namespace Dave.Server;

/// <summary>What bots say, and on which occasions.</summary>
public sealed record ChatterTables(Remark Greeting, Remark Capturing, Remark Captured, Remark Home, Remark Answer);

/// <summary>The phrases and stickers of one occasion, and how often a bot uses one.</summary>
public sealed record Remark(int Percent, int[] Ids);
