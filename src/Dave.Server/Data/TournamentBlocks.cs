using Microsoft.Data.Sqlite;

namespace Dave.Server;

/// <summary>
/// The entries of each score cut into blocks in the order of the standings, each with its count, so that a rank or a page
/// among equal scores adds up whole blocks and steps over the entries of one alone. A block holds the entries from its first
/// key (points reached at, joined at, id) up to the next block's; the first block of a score starts below every key.
/// Triggers keep them: a block that grows past <see cref="Most"/> splits in two, and one that shrinks below
/// <see cref="Fewest"/> joins the block before it, where the two fit in one.
/// </summary>
internal static class TournamentBlocks
{
    /// <summary>The most entries that a rank or a page steps over.</summary>
    public const int Most = 1024;

    private const int Half = Most / 2;
    private const int Fewest = Most / 8;

    /// <summary>Below every key of an entry: the first block's key.</summary>
    private const string Least = "-9223372036854775807";

    private const string Key = "scored_at, joined_at, id";
    private const string KeyDown = "scored_at DESC, joined_at DESC, id DESC";

    private static readonly string Schema = $"""
        BEGIN IMMEDIATE;
        CREATE TABLE tournament_blocks (
            tournament INTEGER NOT NULL, score INTEGER NOT NULL, scored_at INTEGER NOT NULL, joined_at INTEGER NOT NULL,
            id INTEGER NOT NULL, entries INTEGER NOT NULL, PRIMARY KEY (tournament, score, {Key})) WITHOUT ROWID;
        INSERT INTO tournament_blocks
            SELECT tournament, score, iif(place = 0, {Least}, scored_at), iif(place = 0, {Least}, joined_at),
                   iif(place = 0, {Least}, id), min({Half}, total - place)
            FROM (SELECT tournament, score, {Key},
                         row_number() OVER (PARTITION BY tournament, score ORDER BY {Key}) - 1 AS place,
                         count(*) OVER (PARTITION BY tournament, score) AS total
                  FROM tournament_entries)
            WHERE place % {Half} = 0;
        CREATE TRIGGER tournament_block_added AFTER INSERT ON tournament_entries BEGIN
            {Add("new")}
        END;
        CREATE TRIGGER tournament_block_removed AFTER DELETE ON tournament_entries BEGIN
            {Remove("old")}
        END;
        CREATE TRIGGER tournament_block_moved AFTER UPDATE OF score, scored_at, joined_at ON tournament_entries
        WHEN (old.score, old.scored_at, old.joined_at) IS NOT (new.score, new.scored_at, new.joined_at) BEGIN
            {Remove("old")}
            {Add("new")}
        END;
        CREATE TRIGGER tournament_block_split AFTER UPDATE OF entries ON tournament_blocks WHEN new.entries > {Most} BEGIN
            INSERT INTO tournament_blocks
                SELECT tournament, score, {Key}, new.entries - {Half} FROM tournament_entries
                WHERE tournament = new.tournament AND score = new.score AND ({Key}) >= (new.scored_at, new.joined_at, new.id)
                ORDER BY {Key} LIMIT 1 OFFSET {Half};
            UPDATE tournament_blocks SET entries = {Half} WHERE {Is("new")};
        END;
        CREATE TRIGGER tournament_block_joined AFTER UPDATE OF entries ON tournament_blocks
        WHEN new.entries < {Fewest} AND new.scored_at > {Least} BEGIN
            DELETE FROM tournament_blocks WHERE {Is("new")} AND new.entries + (SELECT entries FROM tournament_blocks WHERE {Preceding("new")}) <= {Most};
            UPDATE tournament_blocks SET entries = entries + new.entries
            WHERE {Preceding("new")} AND NOT EXISTS (SELECT 1 FROM tournament_blocks WHERE {Is("new")});
        END;
        COMMIT;
        """;

    /// <summary>Makes the blocks unless the store has them, from the entries that it holds.</summary>
    public static void CreateIfMissing(SqliteConnection connection) =>
        Sql.CreateIfMissing(connection, "tournament_blocks", Schema);

    /// <summary>The first key of the block that holds a key, or null where the score has no entries.</summary>
    public static (long ScoredAt, long JoinedAt, long Id)? Holding(
        SqliteConnection connection, int tournament, int score, long scoredAt, long joinedAt, long id)
    {
        using var command = Sql.Command(connection, $"""
            SELECT {Key} FROM tournament_blocks WHERE tournament = $1 AND score = $2 AND ({Key}) <= ($3, $4, $5)
            ORDER BY {KeyDown} LIMIT 1
            """, tournament, score, scoredAt, joinedAt, id);
        using var rows = command.ExecuteReader();
        return rows.Read() ? (rows.GetInt64(0), rows.GetInt64(1), rows.GetInt64(2)) : null;
    }

    /// <summary>How many entries of a score lie in the blocks before the one that starts at a key.</summary>
    public static int Before(SqliteConnection connection, int tournament, int score, (long ScoredAt, long JoinedAt, long Id) block)
    {
        using var command = Sql.Command(
            connection,
            $"SELECT coalesce(sum(entries), 0) FROM tournament_blocks WHERE tournament = $1 AND score = $2 AND ({Key}) < ($3, $4, $5)",
            tournament, score, block.ScoredAt, block.JoinedAt, block.Id);
        return (int)(long)command.ExecuteScalar()!;
    }

    /// <summary>The block of a score in which a place among its entries lies, counting from 0, and the entries before it.</summary>
    public static ((long ScoredAt, long JoinedAt, long Id) Block, int Before) Finding(
        SqliteConnection connection, int tournament, int score, int place)
    {
        using var command = Sql.Command(
            connection,
            $"SELECT {Key}, entries FROM tournament_blocks WHERE tournament = $1 AND score = $2 ORDER BY {Key}",
            tournament, score);
        using var rows = command.ExecuteReader();
        var (block, before) = ((long.MinValue, long.MinValue, long.MinValue), 0);
        while (rows.Read())
        {
            var entries = rows.GetInt32(3);
            block = (rows.GetInt64(0), rows.GetInt64(1), rows.GetInt64(2));
            if (before + entries > place)
                break;
            before += entries;
        }

        return (block, before);
    }

    /// <summary>Counts an entry in its block, making the score's first block if it is the first entry.</summary>
    /// <remarks>Not INSERT OR IGNORE: the upsert that fires it would turn the IGNORE into an error.</remarks>
    private static string Add(string entry) => $"""
        INSERT INTO tournament_blocks SELECT {entry}.tournament, {entry}.score, {Least}, {Least}, {Least}, 0
        WHERE NOT EXISTS (SELECT 1 FROM tournament_blocks
                          WHERE tournament = {entry}.tournament AND score = {entry}.score AND scored_at = {Least});
        UPDATE tournament_blocks SET entries = entries + 1 WHERE {Holds(entry)};
        """;

    /// <summary>Uncounts an entry, and forgets the score's first block once the score has no entries.</summary>
    private static string Remove(string entry) => $"""
        UPDATE tournament_blocks SET entries = entries - 1 WHERE {Holds(entry)};
        DELETE FROM tournament_blocks
        WHERE tournament = {entry}.tournament AND score = {entry}.score AND scored_at = {Least} AND entries = 0
            AND NOT EXISTS (SELECT 1 FROM tournament_blocks
                            WHERE tournament = {entry}.tournament AND score = {entry}.score AND scored_at > {Least});
        """;

    /// <summary>Finds the block that holds an entry: the last of its score that starts at or before its key.</summary>
    private static string Holds(string entry) => $"""
        (tournament, score, {Key}) = (SELECT tournament, score, {Key} FROM tournament_blocks
            WHERE tournament = {entry}.tournament AND score = {entry}.score
                AND ({Key}) <= ({entry}.scored_at, {entry}.joined_at, {entry}.id)
            ORDER BY {KeyDown} LIMIT 1)
        """;

    private static string Is(string block) =>
        $"(tournament, score, {Key}) = ({block}.tournament, {block}.score, {block}.scored_at, {block}.joined_at, {block}.id)";

    /// <summary>Finds the block before one.</summary>
    private static string Preceding(string block) => $"""
        (tournament, score, {Key}) = (SELECT tournament, score, {Key} FROM tournament_blocks
            WHERE tournament = {block}.tournament AND score = {block}.score
                AND ({Key}) < ({block}.scored_at, {block}.joined_at, {block}.id)
            ORDER BY {KeyDown} LIMIT 1)
        """;
}
