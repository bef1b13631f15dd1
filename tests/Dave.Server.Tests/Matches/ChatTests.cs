/*
 * Covers what players can say to each other in a match: priced phrases and stickers, written
 * messages, reports, bans, bot talk and voice. Duel seats two players in one match, and most tests
 * let one act and read the other's pushes. TakePushes also removes what it returns, so a later
 * count starts from nothing. Writing needs Unlock first, and a ban or the end of the match shuts
 * it again.
 */
namespace Dave.Server.Tests;

public sealed class ChatTests : MatchTest
{
    private const int Casual = (int)ChatCategoryPage.Casual;
    private const int CasualPhrase = 1049;

    /// <summary>
    /// An item passes only under its own category: phrase 1049 costs 40 as Casual and is refused as
    /// Adabi or as a sticker. A refusal costs nothing and reaches nobody.
    /// </summary>
    [Theory]
    [InlineData(CasualPhrase, Casual, OperationCode.OperationDone, 40)]
    [InlineData(1001, (int)ChatCategoryPage.Adabi, OperationCode.OperationDone, 10)]
    [InlineData(1, ChatRules.StickerCategory, OperationCode.OperationDone, 0)]
    [InlineData(CasualPhrase, (int)ChatCategoryPage.Adabi, OperationCode.InvalidOperation, 0)]
    [InlineData(CasualPhrase, ChatRules.StickerCategory, OperationCode.InvalidOperation, 0)]
    [InlineData(8, ChatRules.StickerCategory, OperationCode.InvalidOperation, 0)]
    [InlineData(9999, ChatRules.StickerCategory, OperationCode.InvalidOperation, 0)]
    public void An_item_costs_its_own_price_and_shows_at_the_senders_seat(int id, int category, OperationCode expected, int price)
    {
        var (first, second) = Duel();
        int coins = 0;
        first.Arrange(account => coins = account.Player.Coins);

        // The request names the other player's seat, yet the push must show the sender's, so the
        // server cannot be going by the index it is sent.
        var reply = first.Request(CMD.Chat, Item(id, category).PutByte("index", SeatOf(second).Index));

        Assert.Equal((expected, price), (reply.GetEnum<OperationCode>("errorCode"), reply.GetInt("coin")));
        byte[] seats = expected == OperationCode.OperationDone ? [SeatOf(first).Index] : [];
        Assert.Equal(seats, second.TakePushes(CMD.ChatInGame).Select(push => push.GetByte("index")));
        Assert.Equal([coins - price], Stored(first, "coin"));
    }

    [Fact]
    public void Without_coins_or_a_seat_nothing_is_said()
    {
        var (first, second) = Duel();
        // The phrase costs 40, more than the 9 coins left. A fresh player's purchase of the chat
        // is refused as InvalidOperation; at level 2 the lack of coins is the reason given.
        first.Arrange(account => (account.Player.Coins, account.Player.Level) = (9, 2));

        Assert.Equal(OperationCode.NoCoin, first.ResultOf(CMD.Chat, Item(CasualPhrase, Casual)));
        Assert.Equal(OperationCode.NoCoin, first.ResultOf(CMD.PurchaseChat));
        Assert.Equal(OperationCode.GameNotFound, NewPlayer().ResultOf(CMD.Chat, Item(CasualPhrase, Casual)));
        Assert.Empty(second.TakePushes(CMD.ChatInGame));
    }

    [Fact]
    public void Only_an_unlocked_player_writes_and_the_text_is_bounded()
    {
        var (first, second) = Duel();
        first.Write("locked");
        Assert.Equal(OperationCode.InvalidOperation, first.ResultOf(CMD.PurchaseChat));
        Unlock(first);
        Assert.Equal(OperationCode.Duplicate, first.ResultOf(CMD.PurchaseChat));

        first.Write(" \n ");
        // The line break is taken out and the rest is cut to 25 characters: nine for "twolines "
        // and 16 of the 40 that follow.
        first.Write("two\nlines " + new string('x', 40));

        var push = Assert.Single(second.TakePushes(CMD.ChatMessage));
        Assert.Equal((1, "twolines " + new string('x', 16)), (push.GetInt("messageId"), push.GetString("message")));
        // Two refusals, for the locked and the blank text, and the sender's own copy of the one
        // that passed.
        Assert.Equal(3, first.TakePushes(CMD.ChatMessage).Count);
        Assert.False(second.LoadMatch().GetBool("canPlayerChat"));

        for (var i = 0; i < 100; i++)
            first.Write("flood");
        int passed = second.TakePushes(CMD.ChatMessage).Count;
        // The exact number let through is left open, but each message must either reach the other
        // player or come back with an error, so the two counts add up to 100.
        Assert.InRange(passed, 1, 10);
        Assert.Equal(100 - passed, first.TakePushes(CMD.ChatMessage).Count(push => push.ContainsKey("errorCode")));
    }

    [Theory]
    [InlineData("locked", OperationCode.InvalidOperation)]
    [InlineData(" \n ", OperationCode.InvalidOperation)]
    [InlineData("banned", OperationCode.InvalidOperation)]
    [InlineData("after the match", OperationCode.GameNotFound)]
    public void A_message_that_is_not_passed_on_goes_back_to_its_sender_with_the_reason(string text, OperationCode expected)
    {
        var (first, second) = Duel();
        if (text != "locked")
            Unlock(first);
        // Must follow Unlock, because a banned player cannot buy the chat.
        if (text == "banned")
            first.Arrange(account => account.State<ChatState>().BannedGames = 1);
        if (text == "after the match")
            first.Request(CMD.ExitGame);
        first.Write(text);

        var refusal = Assert.Single(first.TakePushes(CMD.ChatMessage));
        // The text comes back as it was written, even the blank one, so the sender can tell which
        // message failed.
        Assert.Equal((expected, text), (refusal.GetEnum<OperationCode>("errorCode"), refusal.GetString("message")));
        Assert.Empty(second.TakePushes(CMD.ChatMessage));
    }

    [Fact]
    public void In_a_friends_match_a_player_who_has_paid_writes_to_one_who_may_not()
    {
        var (host, guest) = (NewPlayer(), NewPlayer());
        // Each step needs the one before: friendship, then the invitation, then its acceptance,
        // and only then can the host start the match.
        host.Friends(FriendCommand.Add, guest.Id);
        guest.Friends(FriendCommand.Accept, host.Id);
        host.Party(PartyCommand.Invite, guest.Id);
        guest.Party(PartyCommand.Accept, host.Id);
        host.Party(PartyCommand.Play);
        Until(() => host.Seat != null && guest.Seat != null);
        host.LoadMatch();
        guest.LoadMatch();

        // The host cannot buy the chat, but only the writer needs it, so the guest's message still
        // arrives.
        Assert.Equal(OperationCode.InvalidOperation, host.ResultOf(CMD.PurchaseChat));
        Unlock(guest);
        guest.Write("سلام، خوبی؟");

        Assert.Equal("سلام، خوبی؟", Assert.Single(host.TakePushes(CMD.ChatMessage)).GetString("message"));
        Assert.Single(guest.TakePushes(CMD.ChatMessage));
    }

    [Fact]
    public void A_report_is_kept_once_and_only_for_what_was_said()
    {
        var (first, second) = Duel();
        Unlock(first);
        first.Write("rude");

        // Message 1 is the one that was sent, and it is reported twice but kept once. Of the other
        // three reports only one is kept, without a text.
        foreach (var (messageId, reported) in new[] { (1, first), (1, first), (0, first), (7, first), (0, second) })
        {
            var report = new SfsObject().PutInt("messageId", messageId).PutString("reportedId", $"{reported.Id}");
            second.Send(CMD.ReportChatMessage, report);
        }

        var reports = Server.Transactions.Run(Server.Store.All<ChatReport>);
        Assert.Equal(["rude", null], reports.Select(report => report.Document.Text));
        Assert.Empty(second.TakePushes(CMD.ReportChatMessage));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(ChatRules.PermanentBan, ChatRules.PermanentBan)]
    public void A_ban_shuts_the_chat_and_runs_out_by_matches(int games, int afterwards)
    {
        var (first, _) = Duel();
        // The level is raised so that the ban, and not a low level, is what refuses the purchase.
        first.Arrange(account => (account.State<ChatState>().BannedGames, account.Player.Level) = (games, 5));

        Assert.Equal(games, first.LoadMatch().GetArray("players")[0].GetInt("bannedGames"));
        Assert.Equal(OperationCode.InvalidOperation, first.ResultOf(CMD.PurchaseChat));
        // Leaving ends the match, which takes one game off a ban of 3 and leaves a permanent one
        // as it is.
        first.Request(CMD.ExitGame);
        first.Arrange(account => Assert.Equal(afterwards, account.State<ChatState>().BannedGames));
    }

    [Fact]
    public void One_account_is_banned_from_the_start_and_a_setting_changes_its_ban()
    {
        var (id, games) = Banned();
        Assert.Equal(3, games);

        Restart();
        // Changed after Restart and before Banned uses the server again, so the new run starts
        // with these values. The same account must be found, now with the other ban.
        var settings = Options.Settings.Get<ChatSettings>();
        (settings.BanAccount, settings.BanGames) = (id, ChatRules.PermanentBan);
        Assert.Equal((id, ChatRules.PermanentBan), Banned());

        (int Id, int Games) Banned() => Server.Transactions.Run(() =>
        {
            var account = Server.Get<AccountsFeature>().FindByPhone(ChatBansFeature.BannedPhone)!;
            return (account.Id, account.State<ChatState>().BannedGames);
        });
    }

    [Fact]
    public void Bots_talk_during_a_match()
    {
        var player = NewPlayer();
        player.Search(GameModeByCount.FourPlayer);
        Until(() => player.Seat != null);
        // Read while the match runs, since the player's seat is gone once it ends.
        var bots = SeatOf(player).Match.Seats.Where(seat => seat.IsBot).Select(seat => seat.Index).ToList();
        player.LoadMatch();
        Until(() =>
        {
            // The match goes on only if the player takes its turns too, so each round of waiting
            // plays one when it is due.
            player.PlayIfOnTurn();
            return player.Seat == null;
        });

        var said = player.TakePushes(CMD.ChatInGame);
        Assert.NotEmpty(said);
        Assert.All(said, push => Assert.True(bots.Contains(push.GetByte("index")) && push.GetFloat("delay") > 0));
    }

    [Fact]
    public void The_voice_channel_admits_only_its_players_and_only_while_they_play()
    {
        var (first, second) = Duel();
        // The outsider sits in a match of its own, so it is refused for being in the wrong one and
        // not for lacking a seat.
        var (outsider, _) = Duel();
        var channel = first.VoiceChannel();

        Assert.Equal(OperationCode.InvalidOperation, first.JoinVoice(channel, new RelaySettings { Key = "guessed" }));
        Assert.Equal(OperationCode.InvalidOperation, outsider.JoinVoice(channel));
        Assert.Equal(OperationCode.InvalidOperation, outsider.JoinVoice(VoiceRules.TestLobby));
        Assert.Equal(OperationCode.OperationDone, first.JoinVoice(channel));
        Assert.Equal(OperationCode.OperationDone, second.JoinVoice(channel));

        // Each frame carries its own number, so the one that arrives tells which attempt passed:
        // not the outsider's, not the one a byte too long, and not the one after leaving.
        outsider.Speak([1]);
        first.Speak([2]);
        first.Speak(new byte[VoiceRules.MaxFrameBytes + 1]);
        first.Request(CMD.ExitGame);
        first.Speak([3]);

        var frame = Assert.Single(second.TakePushes(CMD.VoiceFrame));
        Assert.Equal((first.Id, 2), (frame.GetInt("playerId"), frame.GetByteArray("data")[0]));
        Assert.Empty(first.TakePushes(CMD.VoiceFrame).Concat(outsider.TakePushes(CMD.VoiceFrame)));

        // The outsider is still in its match and asks for its own channel, so only the setting can
        // be what refuses it.
        Server.Settings.VoiceChat = false;
        Assert.Equal(OperationCode.InvalidOperation, outsider.JoinVoice(outsider.VoiceChannel()));
    }

    private static SfsObject Item(int id, int category) => new SfsObject().PutInt("id", id).PutInt("category", category);

    /// <summary>
    /// Checks the result so that a failed setup stops the test here and not at a later, misleading
    /// line.
    /// </summary>
    private static void Unlock(ProtocolClient player) => Assert.Equal(OperationCode.OperationDone, player.UnlockChat());
}
