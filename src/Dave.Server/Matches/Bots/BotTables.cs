namespace Dave.Server;

/// <summary>The names that bots play under. A bot's id is its place in the list, counted from -1 downwards.</summary>
public sealed record BotTables(string[] Names);
