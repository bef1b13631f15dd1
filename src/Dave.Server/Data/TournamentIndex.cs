using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Dave.Server;

/// <summary>One player's or resident's line of a tournament's standings.</summary>
internal sealed record EntryStanding(int Id, int Score, long ScoredAt, long JoinedAt, int Lives);

/// <summary>
/// What the standings need of each player's <see cref="TournamentEntry"/>, in indexed columns, so that a page, a count or a
/// rank costs as much at a million entries as at a hundred. The store writes it with the entries, in the same SQLite
/// transaction, and triggers keep the number of entries at each score of a tournament, and in each block of its equals
/// (<see cref="TournamentBlocks"/>).
/// </summary>
/// <remarks>It holds what was committed: a change of the running transaction shows only after it.</remarks>
internal sealed class TournamentIndex
{
    private const string Schema = """
        CREATE TABLE tournament_entries (
            id INTEGER NOT NULL, tournament INTEGER NOT NULL, score INTEGER NOT NULL, scored_at INTEGER NOT NULL,
            joined_at INTEGER NOT NULL, lives INTEGER NOT NULL, PRIMARY KEY (id, tournament)) WITHOUT ROWID;
        CREATE INDEX tournament_entries_by_rank ON tournament_entries (tournament, score DESC, scored_at, joined_at, id, lives);
        CREATE TABLE tournament_scores (
            tournament INTEGER NOT NULL, score INTEGER NOT NULL, entries INTEGER NOT NULL,
            PRIMARY KEY (tournament, score)) WITHOUT ROWID;
        CREATE TRIGGER tournament_entry_added AFTER INSERT ON tournament_entries BEGIN
            INSERT INTO tournament_scores SELECT new.tournament, new.score, 0 WHERE NOT EXISTS
                (SELECT 1 FROM tournament_scores WHERE tournament = new.tournament AND score = new.score);
            UPDATE tournament_scores SET entries = entries + 1 WHERE tournament = new.tournament AND score = new.score;
        END;
        CREATE TRIGGER tournament_entry_removed AFTER DELETE ON tournament_entries BEGIN
            UPDATE tournament_scores SET entries = entries - 1 WHERE tournament = old.tournament AND score = old.score;
            DELETE FROM tournament_scores WHERE tournament = old.tournament AND score = old.score AND entries = 0;
        END;
        CREATE TRIGGER tournament_entry_rescored AFTER UPDATE OF score ON tournament_entries BEGIN
            UPDATE tournament_scores SET entries = entries - 1 WHERE tournament = old.tournament AND score = old.score;
            DELETE FROM tournament_scores WHERE tournament = old.tournament AND score = old.score AND entries = 0;
            INSERT INTO tournament_scores SELECT new.tournament, new.score, 0 WHERE NOT EXISTS
                (SELECT 1 FROM tournament_scores WHERE tournament = new.tournament AND score = new.score);
            UPDATE tournament_scores SET entries = entries + 1 WHERE tournament = new.tournament AND score = new.score;
        END;
        """;

    /// <summary>The order of the standings: most points, then the one that reached them first, then the earlier entrant.</summary>
    private const string ByRank = "score DESC, scored_at, joined_at, id";

    private readonly SqliteConnection connection;
    private SqliteCommand? upsert;
    private SqliteCommand? prune;
    private SqliteTransaction? transaction;

    internal TournamentIndex(SqliteConnection connection)
    {
        this.connection = connection;
        IsNew = Sql.CreateIfMissing(connection, "tournament_entries", Schema);
        TournamentBlocks.CreateIfMissing(connection);
    }

    /// <summary>Whether the table has just been made, and must be filled from the entries that were there before it.</summary>
    internal bool IsNew { get; }

    /// <summary>Counts every write, so that what was reckoned from the index can be kept until it changes.</summary>
    public long Changes { get; private set; }

    /// <summary>How many players have entered a tournament.</summary>
    public int Count(int tournament)
    {
        using var command = Sql.Command(
            connection, "SELECT coalesce(sum(entries), 0) FROM tournament_scores WHERE tournament = $1", tournament);
        return (int)(long)command.ExecuteScalar()!;
    }

    /// <summary>A player's line, or null without an entry.</summary>
    public EntryStanding? Of(int tournament, int id) =>
        Lines("WHERE id = $2 AND tournament = $1", tournament, id).SingleOrDefault();

    /// <summary>How many players stand ahead of a line: those with more points are counted by the score, those with as many
    /// by the blocks before the line's, and only the equals in its block one by one.</summary>
    /// <param name="beforeEquals">Whether the line goes before players whose points were reached at the same times.</param>
    public int Ahead(int tournament, EntryStanding line, bool beforeEquals)
    {
        var id = beforeEquals ? long.MinValue : line.Id;
        int above;
        using (var scores = Sql.Command(
                   connection, "SELECT coalesce(sum(entries), 0) FROM tournament_scores WHERE tournament = $1 AND score > $2",
                   tournament, line.Score))
            above = (int)(long)scores.ExecuteScalar()!;
        if (TournamentBlocks.Holding(connection, tournament, line.Score, line.ScoredAt, line.JoinedAt, id) is not { } block)
            return above;

        using var equals = Sql.Command(connection, """
            SELECT count(*) FROM tournament_entries WHERE tournament = $1 AND score = $2
                AND (scored_at, joined_at, id) >= ($3, $4, $5) AND (scored_at, joined_at, id) < ($6, $7, $8)
            """, tournament, line.Score, block.ScoredAt, block.JoinedAt, block.Id, line.ScoredAt, line.JoinedAt, id);
        return above + TournamentBlocks.Before(connection, tournament, line.Score, block) + (int)(long)equals.ExecuteScalar()!;
    }

    /// <summary>The players from a place in the standings on, counting from 0.</summary>
    /// <remarks>The scores above the place are skipped by their counts, and its equals by their blocks, so that only the
    /// entries of one block are stepped over.</remarks>
    public IReadOnlyList<EntryStanding> From(int tournament, int skipped, int count)
    {
        var (score, before) = (int.MaxValue, 0);
        using (var scores = Sql.Command(
                   connection, "SELECT score, entries FROM tournament_scores WHERE tournament = $1 ORDER BY score DESC", tournament))
        {
            using var rows = scores.ExecuteReader();
            while (true)
            {
                if (!rows.Read())
                    return [];
                (score, var entries) = (rows.GetInt32(0), rows.GetInt32(1));
                if (before + entries > skipped)
                    break;
                before += entries;
            }
        }

        var (block, inBlocks) = TournamentBlocks.Finding(connection, tournament, score, skipped - before);
        var lines = Lines(
            $"WHERE tournament = $1 AND score = $2 AND (scored_at, joined_at, id) >= ($3, $4, $5) ORDER BY {ByRank} LIMIT $6 OFFSET $7",
            tournament, score, block.ScoredAt, block.JoinedAt, block.Id, count, skipped - before - inBlocks);
        if (lines.Count < count)
            lines.AddRange(Lines($"WHERE tournament = $1 AND score < $2 ORDER BY {ByRank} LIMIT $3", tournament, score, count - lines.Count));
        return lines;
    }

    /// <summary>Takes the store's running transaction, to write in.</summary>
    internal TournamentIndex In(SqliteTransaction running)
    {
        transaction = running;
        return this;
    }

    /// <summary>Stores what the standings need of a player's entries, or forgets them. It runs inside the store's transaction.</summary>
    internal void Write(int id, TournamentEntries? entries)
    {
        Changes++;

        // Kept, since a bulk import writes a great many.
        prune ??= Sql.Command(
            connection, "DELETE FROM tournament_entries WHERE id = $1 AND tournament NOT IN (SELECT value FROM json_each($2))", 0, "");
        prune.Parameters[0].Value = id;
        prune.Parameters[1].Value = JsonSerializer.Serialize(entries?.ById.Keys.ToArray() ?? []);
        prune.Transaction = transaction;
        prune.ExecuteNonQuery();

        upsert ??= Sql.Command(
            connection,
            """
            INSERT INTO tournament_entries VALUES ($1, $2, $3, $4, $5, $6) ON CONFLICT (id, tournament) DO UPDATE SET
                score = excluded.score, scored_at = excluded.scored_at, joined_at = excluded.joined_at, lives = excluded.lives
            WHERE (score, scored_at, joined_at, lives) IS NOT (excluded.score, excluded.scored_at, excluded.joined_at, excluded.lives)
            """,
            0, 0, 0, 0L, 0L, 0);
        upsert.Transaction = transaction;
        foreach (var (tournament, entry) in entries?.ById ?? new Dictionary<int, TournamentEntry>())
        {
            object[] values = [id, tournament, entry.MainScore(), entry.LastScoredAt, entry.JoinedAt, entry.Lives];
            foreach (var (index, value) in values.Index())
                upsert.Parameters[index].Value = value;
            upsert.ExecuteNonQuery();
        }
    }

    private List<EntryStanding> Lines(string condition, params object[] values)
    {
        using var command = Sql.Command(
            connection, $"SELECT id, score, scored_at, joined_at, lives FROM tournament_entries {condition}", values);
        using var rows = command.ExecuteReader();
        List<EntryStanding> found = [];
        while (rows.Read())
            found.Add(new EntryStanding(rows.GetInt32(0), rows.GetInt32(1), rows.GetInt64(2), rows.GetInt64(3), rows.GetInt32(4)));
        return found;
    }
}
