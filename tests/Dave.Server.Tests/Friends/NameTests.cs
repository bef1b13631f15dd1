using static Dave.Protocol.OperationCode;

namespace Dave.Server.Tests;

/// <summary>Names that could pass for another player's, and the search that must still find the one meant.</summary>
public sealed class NameTests : ServerTest
{
    /// <summary>What a player asks to be called, and what is stored and sent back: the same, its normal form, or nothing.</summary>
    public static TheoryData<string, string?> Names => new()
    {
        // Plain Latin, natural Persian, and other scripts on their own.
        { "Leader", "Leader" },
        { "O'Brien-Smith 2", "O'Brien-Smith 2" },
        { "José Ñúñez", "José Ñúñez" },
        { "علی رضا", "علی رضا" },
        { "محمّد", "محمّد" },
        { "می‌خواهم", "می‌خواهم" },
        { "کتاب‌های سارا ۱۲۳", "کتاب‌های سارا ۱۲۳" },
        { "Ali علی", "Ali علی" },
        { "Сергей", "Сергей" },
        { "Αλέξης", "Αλέξης" },
        { "नमस्ते", "नमस्ते" },
        { "李小龍", "李小龍" },

        // Forms that show the same letters become them.
        { "Ｌｅａｄｅｒ", "Leader" },
        { "\u00A0Leader", "Leader" },
        { "\u3000 Big\u2003\u2003Qix\u202F", "Big Qix" },
        { "Jose\u0301", "José" },
        { "ﬁnn", "finn" },
        { "ﻋﻠﻰ رضا", "على رضا" },

        // Letters of another script that look alike, characters that show nothing, and marks laid over letters; the
        // friendship tests refuse line breaks, direction overrides and lengths.
        { "Lеader", null },
        { "Leаder", null },
        { "Lead Αlpha", null },
        { "Lea\u200Bder", null },
        { "Lea\u200Dder", null },
        { "Lea\u00ADder", null },
        { "Lea\u2060der", null },
        { "\uFEFFLeader", null },
        { "Lea\u200Eder", null },
        { "Lead\u200Cer", null },
        { "\u200Cعلی رضا", null },
        { "علی رضا\u200C", null },
        { "علی \u200Cرضا", null },
        { "Lea\u3164der", null },
        { "Lea\u2800der", null },
        { "Lea\u034Fder", null },
        { "Lea\u0336der", null },
        { "\u0301Leader", null },
        { "Leader\u20DD", null },
        { "Lea\u2028der", null },
        { "\u00A0ab\u3000", null },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_new_name_is_taken_in_its_normal_form_unless_it_could_pass_for_another(string asked, string? stored)
    {
        var ann = NewPlayer();
        var reply = ann.Request(CMD.ChangeName, new SfsObject().PutString("newName", asked));
        var player = ann.Rejoin().GetObject("playerData");
        Assert.Equal(stored is null ? InvalidOperation : OperationDone, reply.GetEnum<OperationCode>("errorCode"));
        Assert.Equal(stored ?? $"Hero{ann.Id}", player.GetString("name"));
        Assert.Equal(stored, reply.ContainsKey("newName") ? reply.GetString("newName") : null);
    }

    /// <summary>Names need not be unique: among those that are the very name, the best known comes first.</summary>
    [Fact]
    public void A_search_shows_the_very_name_before_those_that_only_look_like_it()
    {
        var resident = Server.Get<ResidentsFeature>().All[0];
        string[] names = ["\u00A0Leader", "leader", "LEADER", "Leader", "كيان مهر 7", "\u00A0" + resident.Name, resident.Name];
        var impostors = names.Select(name =>
        {
            var impostor = NewPlayer();
            impostor.Arrange(account => account.Player.Name = name);
            return impostor.Id;
        }).ToArray();
        var (leader, persian, searcher) = (NewPlayer(), NewPlayer(), NewPlayer());
        Assert.Equal(OperationDone, leader.ResultOf(CMD.ChangeName, new SfsObject().PutString("newName", "Leader")));
        leader.Arrange(account => account.Player.Cups = 500);
        Assert.Equal(OperationDone, persian.ResultOf(CMD.ChangeName, new SfsObject().PutString("newName", "کیان مهر ۷")));

        // The client sends Persian digits as ASCII ones.
        foreach (var (text, first) in new[] { ("Leader", leader.Id), ("کیان مهر 7", persian.Id), (resident.Name, resident.Id) })
        {
            var found = IdsOf(searcher.Request(CMD.SearchFriend, new SfsObject().PutString("name", text)).GetArray("players"), "id");
            Assert.Equal(first, found[0]);
            Assert.Contains(found, impostors.Contains);
        }
    }
}
