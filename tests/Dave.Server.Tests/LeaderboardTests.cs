/*
 * Imports players in bulk, asks for boards and searches through the protocol, and compares the
 * replies with lists worked out in the test. Import gives consecutive ids from FirstImported on,
 * so a player's place in the imported list tells its id. Residents appear beside players in the
 * results, which is why some checks filter them out or look only at the first lines. The last test
 * drops the index tables and expects the next start of the server to fill them again from the
 * accounts.
 */
using Microsoft.Data.Sqlite;

namespace Dave.Server.Tests;

/// <summary>The boards and the search, which read an index of the players, against what reading every record gives.</summary>
public sealed class LeaderboardTests : ServerTest
{
    /// <summary>
    /// Holds as the first id only while no player has a higher one, so tests that rely on it import
    /// before they do anything else.
    /// </summary>
    private const int FirstImported = 50_001;

    [Fact]
    public void The_overall_board_ranks_as_a_full_sort_of_players_and_residents_would()
    {
        // Ties among players, and with residents, at the top, in the middle and at the bottom.
        int[] residentCups = [.. Server.Get<ResidentsFeature>().All.Select(resident => resident.Cups).Order()];
        // Every fourth player copies a resident's cups, at sorted places 0, 16 and so on up to
        // 224, so there must be at least 225 residents. The other 45 stand 1 to 59 above the best
        // resident, and two share the bottom with a single cup.
        int[] cups = [.. Enumerable.Range(0, 60).Select(at => at % 4 == 0 ? residentCups[at * 4] : residentCups[^1] + 60 - at), 1, 1];
        Import(cups.Select(each => new PlayerRecord { Cups = each }));
        // The first viewer ties with the import at place 3, the second with a resident and the
        // third with the two at 1 cup, while the last has no cups and so no rank. ToList creates
        // them now; left lazy, they would be missing from the expected order below.
        var viewers = new[] { residentCups[^1] + 57, residentCups[100], 1, 0 }.Select(each =>
        {
            var viewer = NewPlayer();
            viewer.Arrange(account => account.Player.Cups = each);
            return viewer;
        }).ToList();

        var players = Server.Transactions.Run(Server.Store.All<PlayerRecord>).Select(row => (row.Id, row.Document.Cups));
        var residents = Server.Get<ResidentsFeature>().All.Select(resident => (resident.Id, resident.Cups));
        // The sort is stable, so among equal cups players come before residents, each in the order
        // they were read. The board must break ties the same way.
        int[] expected = [.. players.Concat(residents).Where(line => line.Cups > 0).OrderByDescending(line => line.Cups).Select(line => line.Id)];

        foreach (var viewer in viewers)
        {
            var board = viewer.Request(CMD.LeaderBoard, new SfsObject());
            var rank = board.GetInt("playerOverall");
            // A viewer without cups is not in the list, so IndexOf gives -1 and the expected rank
            // is 0.
            Assert.Equal(Array.IndexOf(expected, viewer.Id) + 1, rank);
            Assert.Equal(expected[..20], IdsOf(board.GetArray("topOverall"), "id"));
            // Five lines on each side of the viewer, cut off at the ends: rank 40 takes places 34
            // to 44, and rank 3 takes 0 to 7.
            int[] neighbours = rank == 0 ? [] : expected[Math.Max(0, rank - 6)..Math.Min(expected.Length, rank + 5)];
            Assert.Equal(neighbours, IdsOf(board.GetArray("overall"), "id"));
            Assert.Equal(expected[^3..], IdsOf(board.GetArray("bottomOverall"), "id"));
            foreach (var row in new[] { "topOverall", "overall", "bottomOverall" }.SelectMany(key => board.GetArray(key)))
                Assert.Equal(row.GetInt("id"), expected[row.GetLong("rank") - 1]);
        }

        // A board that is asked for again is shown again, unless the player's own cups have moved.
        var climber = viewers[2];
        // The best import is only 59 above the top resident, so 1000 above must come first.
        climber.Arrange(account => account.Player.Cups = residentCups[^1] + 1000);
        Assert.Equal(1, climber.Request(CMD.LeaderBoard, new SfsObject()).GetInt("playerOverall"));
    }

    [Fact]
    public void A_day_and_a_week_count_only_their_own_cups()
    {
        var (today, week) = (Server.Today, ServerDay.Week(Server.Today));
        // Finds the latest earlier day in the same week. Last throws if there is none, so the
        // server's day must not be the first of its week.
        var dayBefore = Enumerable.Range(today - 7, 7).Last(day => ServerDay.Week(day) == week && day < today);
        Import(
        [
            new PlayerRecord { Cups = 5000, DailyCups = 3000, WeeklyCups = 3000, CupsDay = today },
            new PlayerRecord { Cups = 5000, DailyCups = 2500, WeeklyCups = 4000, CupsDay = dayBefore },
            new PlayerRecord { Cups = 5000, DailyCups = 9000, WeeklyCups = 9000, CupsDay = today - 7 },
            new PlayerRecord { Cups = 5000, DailyCups = 2000, WeeklyCups = 2000, CupsDay = today },
        ]);
        var board = NewPlayer().Request(CMD.LeaderBoard, new SfsObject());

        // The second player's daily cups are from an earlier day and drop out here, yet its 4000
        // weekly cups lead the week. The third player's counts are a week old and must show in
        // neither, though they are the highest.
        Assert.Equal([FirstImported, FirstImported + 3], IdsOf(board.GetArray("topDaily"), "id")[..2]);
        Assert.Equal([3000, 2000], IdsOf(board.GetArray("topDaily"), "cup")[..2]);
        Assert.Equal([FirstImported + 1, FirstImported, FirstImported + 3], IdsOf(board.GetArray("topWeekly"), "id")[..3]);
        Assert.DoesNotContain(FirstImported + 2, IdsOf(board.GetArray("topDaily"), "id"));
    }

    [Fact]
    public void Search_finds_whole_names_then_starts_then_parts_among_many_and_leaves_the_searcher_out()
    {
        Import(Enumerable.Range(0, 3000).Select(at => new PlayerRecord { Name = $"Hero{at}" }));
        Import([new PlayerRecord { Name = "Bahero" }, new PlayerRecord { Name = "HERO" }, new PlayerRecord { Name = "ثریا" }]);
        var searcher = NewPlayer();
        searcher.Arrange(account => account.Player.Name = "heroine");

        // Thousands of names start with the text, so the reply is cut at 20, and the whole name
        // HERO must come first although it was imported after them. The searcher's own name would
        // match as well.
        var found = Search("hero");
        Assert.Equal(20, found.Length);
        Assert.Equal(FirstImported + 3001, found[0]);
        Assert.DoesNotContain(searcher.Id, found);
        Assert.Equal([FirstImported + 3000], Search("ahero").Where(id => id >= FirstImported));
        // Matches inside the name come in order of id: Hero123, then Hero1230 to Hero1239.
        Assert.Equal([FirstImported + 123, .. Enumerable.Range(FirstImported + 1230, 10)], Search("ero123"));
        // The text has the Arabic form of the letter yeh and the stored name the Persian one, so
        // the search must treat them as equal.
        Assert.Equal([FirstImported + 3002], Search("ريا").Where(id => !ResidentsFeature.IsResident(id)));
        Assert.Equal([FirstImported + 42], Search($"{FirstImported + 42}")[..1]);

        int[] Search(string text) =>
            [.. searcher.Request(CMD.SearchFriend, new SfsObject().PutString("name", text)).GetArray("players").Select(row => row.GetInt("id"))];
    }

    [Fact]
    public void A_store_from_before_the_index_gains_it_and_its_accounts_are_found()
    {
        var player = NewPlayer();
        var tournament = Server.Get<TournamentsFeature>().Listed[0].Id;
        player.Arrange(account =>
        {
            (account.Player.Name, account.Player.Cups, account.Player.Phone) = ("Zebulon", 99999, "09121234567");
            account.State<TournamentEntries>().ById[tournament] = new() { Scores = { [(int)ScoreKind.Win] = 1_000_000 } };
        });
        Restart();
        // The tables must go after Restart and before the server is next used, in NewPlayer.
        // Without pooling, disposing the connection really closes the file.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(Options.DataFolder, "server.db")};Pooling=false"))
        {
            old.Open();
            using var drop = old.CreateCommand();
            drop.CommandText = """
                DROP TABLE players; DROP TABLE cup_counts; DROP TABLE player_names;
                DROP TABLE tournament_entries; DROP TABLE tournament_scores;
                """;
            drop.ExecuteNonQuery();
        }

        var searcher = NewPlayer();
        Assert.Equal(player.Id, searcher.Request(CMD.SearchFriend, new SfsObject().PutString("name", "bulo")).GetObject("player").GetInt("id"));
        Assert.Equal(player.Id, IdsOf(searcher.Request(CMD.LeaderBoard, new SfsObject()).GetArray("topOverall"), "id")[0]);
        var top = searcher.Request(CMD.GetTournamentTopPlayers, new SfsObject().PutInt("tournamentId", tournament));
        Assert.Equal(player.Id, top.GetArray("players")[0].GetInt("playerId"));
        Assert.Equal(player.Id, Server.Transactions.Run(() => Server.Get<AccountsFeature>().FindByPhone("09121234567"))?.Id);
        player = ProtocolClient.LogIn(Server, player.Id, player.Password);
        Assert.Equal(99999, player.PlayerData.GetInt("cup"));
    }

    private void Import(IEnumerable<PlayerRecord> players)
    {
        // Continues after the highest id in the store, but never starts below FirstImported, so a
        // second import follows on from the first.
        var first = Server.Transactions.Run(() => Server.Store.All<PlayerRecord>().Select(row => row.Id).Append(FirstImported - 1).Max() + 1);
        Server.Store.Import(players.Select((player, at) => (first + at, player)));
    }
}
