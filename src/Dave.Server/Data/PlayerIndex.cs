using Microsoft.Data.Sqlite;

namespace Dave.Server;

/// <summary>
/// What the leaderboards and the searches need of each <see cref="PlayerRecord"/>, in indexed columns, so that they cost as
/// much at a million accounts as at a hundred. The store writes it with the records, in the same SQLite transaction, and
/// triggers keep the number of players at each count of cups and the index of names' parts.
/// </summary>
/// <remarks>It holds what was committed: a change of the running transaction shows only after it.</remarks>
internal sealed class PlayerIndex
{
    /// <summary>Each board's cups and the day or week that they belong to, or 0 for the whole career.</summary>
    private static readonly (string Board, string Cups, string Period)[] Boards =
        [("0", "cups", "0"), ("1", "daily_cups", "cups_day"), ("2", "weekly_cups", "cups_week")];

    private static readonly string Schema = $"""
        CREATE TABLE players (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL, phone TEXT NOT NULL, google_id TEXT NOT NULL,
            cups INTEGER NOT NULL, daily_cups INTEGER NOT NULL, cups_day INTEGER NOT NULL,
            weekly_cups INTEGER NOT NULL, cups_week INTEGER NOT NULL);
        CREATE INDEX players_by_name ON players (name, id);
        CREATE INDEX players_by_phone ON players (phone) WHERE phone <> '';
        CREATE INDEX players_by_link ON players (google_id) WHERE google_id <> '';
        CREATE INDEX players_by_cups ON players (cups DESC, id);
        CREATE INDEX players_by_daily_cups ON players (cups_day, daily_cups DESC, id);
        CREATE INDEX players_by_weekly_cups ON players (cups_week, weekly_cups DESC, id);
        CREATE TABLE cup_counts (
            board INTEGER NOT NULL, period INTEGER NOT NULL, cups INTEGER NOT NULL, players INTEGER NOT NULL,
            PRIMARY KEY (board, period, cups)) WITHOUT ROWID;
        CREATE VIRTUAL TABLE player_names USING fts5(
            name, content = 'players', content_rowid = 'id', tokenize = 'trigram case_sensitive 1');
        CREATE TRIGGER players_added AFTER INSERT ON players BEGIN
            {Tally("new", +1)}
            INSERT INTO player_names (rowid, name) VALUES (new.id, new.name);
        END;
        CREATE TRIGGER players_removed AFTER DELETE ON players BEGIN
            {Tally("old", -1)}
            INSERT INTO player_names (player_names, rowid, name) VALUES ('delete', old.id, old.name);
        END;
        CREATE TRIGGER players_changed AFTER UPDATE ON players BEGIN
            {Tally("old", -1)}
            {Tally("new", +1)}
        END;
        CREATE TRIGGER players_renamed AFTER UPDATE OF name ON players WHEN old.name <> new.name BEGIN
            INSERT INTO player_names (player_names, rowid, name) VALUES ('delete', old.id, old.name);
            INSERT INTO player_names (rowid, name) VALUES (new.id, new.name);
        END;
        """;

    private readonly SqliteConnection connection;
    private SqliteCommand? upsert;
    private SqliteTransaction? transaction;

    internal PlayerIndex(SqliteConnection connection)
    {
        this.connection = connection;
        IsNew = Sql.CreateIfMissing(connection, "players", Schema);
    }

    /// <summary>Whether the table has just been made, and must be filled from the records that were there before it.</summary>
    internal bool IsNew { get; }

    /// <summary>Players with cups on a board, best first; among equals, the one with the lower id.</summary>
    public IReadOnlyList<CupStanding> Top(LeaderBoardPage page, int day, int count) =>
        Standings(page, day, $"{{cups}} > 0 ORDER BY {{cups}} DESC, id LIMIT {count}");

    /// <summary>The last players with cups on a board, the last one first.</summary>
    public IReadOnlyList<CupStanding> Bottom(LeaderBoardPage page, int day, int count) =>
        Standings(page, day, $"{{cups}} > 0 ORDER BY {{cups}}, id DESC LIMIT {count}");

    /// <summary>The players just ahead of a standing, which has cups, the nearest first.</summary>
    /// <remarks>The planner takes an index for an equality only while no other condition on the cups stands beside it.</remarks>
    public IReadOnlyList<CupStanding> Before(LeaderBoardPage page, int day, CupStanding standing, int count) =>
    [
        .. Standings(page, day, $"{{cups}} = $2 AND id < $3 ORDER BY id DESC LIMIT {count}", standing),
        .. Standings(page, day, $"{{cups}} > $2 ORDER BY {{cups}}, id DESC LIMIT {count}", standing),
    ];

    /// <summary>The players just behind a standing, which has cups, the nearest first.</summary>
    public IReadOnlyList<CupStanding> After(LeaderBoardPage page, int day, CupStanding standing, int count) =>
    [
        .. Standings(page, day, $"{{cups}} = $2 AND id > $3 ORDER BY id LIMIT {count}", standing),
        .. Standings(page, day, $"{{cups}} < $2 AND {{cups}} > 0 ORDER BY {{cups}} DESC, id LIMIT {count}", standing),
    ];

    /// <summary>How many players stand ahead of a standing, which has cups: those with more are counted by the number of
    /// cups, and only the equals are counted one by one.</summary>
    public int Ahead(LeaderBoardPage page, int day, CupStanding standing)
    {
        var (board, cups, period) = Columns(page);
        using var command = Sql.Command(connection, $"""
            SELECT (SELECT coalesce(sum(players), 0) FROM cup_counts WHERE board = {board} AND period = $1 AND cups > $2)
                 + (SELECT count(*) FROM players WHERE {Within(period)} {cups} = $2 AND id < $3)
            """, Period(page, day), standing.Cups, standing.Id);
        return (int)(long)command.ExecuteScalar()!;
    }

    /// <summary>How many players have cups on a board.</summary>
    public int Count(LeaderBoardPage page, int day)
    {
        var (board, _, _) = Columns(page);
        using var command = Sql.Command(
            connection, $"SELECT coalesce(sum(players), 0) FROM cup_counts WHERE board = {board} AND period = $1", Period(page, day));
        return (int)(long)command.ExecuteScalar()!;
    }

    /// <summary>The ids of players with a folded name, in the order of their ids.</summary>
    public IReadOnlyList<(int Id, string Name)> Named(string folded, int count) =>
        Names($"SELECT id, name FROM players WHERE name = $1 ORDER BY id LIMIT {count}", folded);

    /// <summary>Players whose folded name begins with the text and goes on, in the order of their names.</summary>
    public IReadOnlyList<(int Id, string Name)> NamedFrom(string folded, int count) => Names(
        $"SELECT id, name FROM players WHERE name > $1 AND name < $1 || char(1114111) ORDER BY name, id LIMIT {count}",
        folded);

    /// <summary>Players whose folded name holds the text, of three letters at least, in the order of their ids.</summary>
    public IReadOnlyList<(int Id, string Name)> NamedWith(string folded, int count) => Names($"""
        SELECT players.id, players.name FROM player_names JOIN players ON players.id = player_names.rowid
        WHERE player_names MATCH $1 ORDER BY player_names.rowid LIMIT {count}
        """, $"\"{folded.Replace("\"", "\"\"")}\"");

    /// <summary>The ids of the players whose phone or platform link is this, of which there should be one.</summary>
    public IReadOnlyList<int> WithPhone(string phone) => Ids("SELECT id FROM players WHERE phone = $1 AND phone <> ''", phone);

    public IReadOnlyList<int> WithLink(string link) =>
        Ids("SELECT id FROM players WHERE google_id = $1 AND google_id <> ''", link);

    /// <summary>Takes the store's running transaction, to write in.</summary>
    internal PlayerIndex In(SqliteTransaction running)
    {
        transaction = running;
        return this;
    }

    /// <summary>Stores what the index needs of a record, or forgets it. It runs inside the store's transaction.</summary>
    internal void Write(int id, PlayerRecord? player)
    {
        if (player is null)
        {
            using var delete = Sql.Command(connection, "DELETE FROM players WHERE id = $1", id);
            delete.ExecuteNonQuery();
            return;
        }

        // Kept, since a bulk import writes a great many.
        upsert ??= Sql.Command(
            connection,
            """
            INSERT INTO players VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9) ON CONFLICT (id) DO UPDATE SET
                name = excluded.name, phone = excluded.phone, google_id = excluded.google_id, cups = excluded.cups,
                daily_cups = excluded.daily_cups, cups_day = excluded.cups_day,
                weekly_cups = excluded.weekly_cups, cups_week = excluded.cups_week
            """,
            0, "", "", "", 0, 0, 0, 0, 0);
        object[] values =
        [
            id, PlayerNames.Fold(player.Name), player.Phone, player.GoogleId, player.Cups, player.DailyCups, player.CupsDay,
            player.WeeklyCups, ServerDay.Week(player.CupsDay),
        ];
        foreach (var (index, value) in values.Index())
            upsert.Parameters[index].Value = value;

        upsert.Transaction = transaction;
        upsert.ExecuteNonQuery();
    }

    /// <summary>Adds to or takes from the count of players at a row's cups on each board.</summary>
    private static string Tally(string row, int change) => string.Concat(Boards.Select(board =>
    {
        // A conflict clause here would give way to that of the statement that fires the trigger.
        var (cups, period) = ($"{row}.{board.Cups}", board.Period == "0" ? "0" : $"{row}.{board.Period}");
        return $"""
            INSERT INTO cup_counts SELECT {board.Board}, {period}, {cups}, 0 WHERE {cups} > 0 AND NOT EXISTS
                (SELECT 1 FROM cup_counts WHERE board = {board.Board} AND period = {period} AND cups = {cups});
            UPDATE cup_counts SET players = players + ({change})
                WHERE board = {board.Board} AND period = {period} AND cups = {cups};
            DELETE FROM cup_counts WHERE board = {board.Board} AND period = {period} AND cups = {cups} AND players = 0;
            """;
    }));

    private static (string Board, string Cups, string Period) Columns(LeaderBoardPage page) => page switch
    {
        LeaderBoardPage.Daily => Boards[1],
        LeaderBoardPage.Weekly => Boards[2],
        _ => Boards[0],
    };

    private static int Period(LeaderBoardPage page, int day) => page switch
    {
        LeaderBoardPage.Daily => day,
        LeaderBoardPage.Weekly => ServerDay.Week(day),
        _ => 0,
    };

    /// <summary>The condition that a row's cups belong to the day or the week, as the board's index leads with it.</summary>
    private static string Within(string period) => period == "0" ? "" : $"{period} = $1 AND";

    /// <param name="condition">Names the board's cups "{cups}", and those and the id of the standing "$2" and "$3".</param>
    private List<CupStanding> Standings(LeaderBoardPage page, int day, string condition, CupStanding? standing = null)
    {
        var (_, cups, period) = Columns(page);
        using var command = Sql.Command(
            connection,
            $"SELECT id, {cups} FROM players WHERE {Within(period)} {condition.Replace("{cups}", cups)}",
            Period(page, day), standing?.Cups ?? 0, standing?.Id ?? 0);
        using var rows = command.ExecuteReader();
        List<CupStanding> found = [];
        while (rows.Read())
            found.Add(new CupStanding(rows.GetInt32(0), rows.GetInt32(1)));
        return found;
    }

    private List<(int Id, string Name)> Names(string sql, string value)
    {
        using var command = Sql.Command(connection, sql, value);
        using var rows = command.ExecuteReader();
        List<(int, string)> found = [];
        while (rows.Read())
            found.Add((rows.GetInt32(0), rows.GetString(1)));
        return found;
    }

    private List<int> Ids(string sql, string value)
    {
        using var command = Sql.Command(connection, sql, value);
        using var rows = command.ExecuteReader();
        List<int> found = [];
        while (rows.Read())
            found.Add(rows.GetInt32(0));
        return found;
    }
}
