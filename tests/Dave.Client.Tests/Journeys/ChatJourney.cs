using Dave.Server;

namespace Dave.Client.Tests;

public sealed class ChatJourney : OnlineTest
{
    private const string GoodLuck = "StaticTextChat1050";
    private const int PartySticker = 8;

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_phrase_is_paid_for_and_shown_to_both(Languages language)
    {
        using var game = InMenu(language);
        using var rival = StartDuel(game);
        int coins = PlayerData.Coin, price = GameValues.ChatCasualPrice;

        game.Tap("QuickChat");
        game.Wait(0.5f);
        game.Shot("chat/phrases");
        game.Tap(GoodLuck);
        game.Until(nameof(ChatCoinItem));
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        Assert.InRange(game.UntilGone(nameof(ChatCoinItem)), 0.6f, 0.75f);
        Assert.Equal(Numbers.Format(coins - price), game.Find("CoinPill").Find<RTLText>()!.OriginalText);
        Assert.True(game.Sees($"ChatHolder1/{GoodLuck}"));
        Assert.Equal(1050, Assert.Single(rival.TakePushes(CMD.ChatInGame)).GetInt("id"));

        // A seat's bubbles wait their turn, and a sticker shows to a player who does not own it.
        rival.Arrange(account => account.State<InventoryState>().Owned.Add(new Item(ItemType.sticker, PartySticker)));
        rival.Say(PartySticker);
        rival.Say(1050);
        game.Wait(0.8f);
        game.Shot("chat/bubbles");
        Assert.True(game.Sees($"ChatHolder3/Sticker{PartySticker}"));
        Assert.InRange(game.Until($"ChatHolder3/{GoodLuck}"), 1.5f, 3);

        game.Tap("Stickers");
        game.Wait(0.5f);
        game.Shot("chat/stickers");
        Assert.False(game.Sees($"ChatItem{PartySticker}"));
        game.Tap("ChatItem1");
        game.Until("ChatHolder1/Sticker1");
        Assert.Equal(coins - price, PlayerData.Coin);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_pass_holder_reads_every_list_and_pays_nothing(Languages language)
    {
        using var game = InMenu(language, account => account.State<BattlePassState>().ExpiresAt = long.MaxValue / 2);
        using var rival = StartDuel(game);
        int coins = PlayerData.Coin;

        game.Tap("QuickChat");
        foreach (var gender in new[] { ChatGenderType.Male, ChatGenderType.Female })
        {
            game.Tap($"chat{gender}");
            foreach (var page in Enum.GetValues<ChatCategoryPage>()[1..])
            {
                game.Tap($"chat{page}");
                Assert.All(ChatRules.PhrasesOf(page, gender), id => Assert.True(game.Sees(ChatRules.TextKeyOf(id))));
                game.CheckTexts();
            }
        }

        game.Tap("chatLooti");
        game.Shot("chat/pass");
        Assert.False(game.Sees("ChatContents/Price"));
        game.Tap("ChatItem1041");
        game.Until("ChatHolder1");
        Assert.False(game.Sees(nameof(ChatCoinItem)));
        Assert.Equal(coins, PlayerData.Coin);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Text_chat_is_unlocked_once_and_outlasts_a_restart(Languages language)
    {
        using var game = InMenu(language, account => account.Player.Level = 2);
        using var rival = StartDuel(game);
        int coins = PlayerData.Coin;

        game.Tap("TextChat");
        game.Tap("Send");
        game.Wait(0.1f);
        Assert.NotEqual(0, game.Find(nameof(ChatBlocker)).Children[0].Rotation);
        game.Shot("chat/locked");
        Assert.Empty(game.Network.Requests(CMD.ChatMessage));

        game.Tap("PurchaseChat");
        game.UntilGone(nameof(ChatBlocker));
        Assert.Equal(coins - GameValues.ChatPurchasePrice, PlayerData.Coin);
        game.Type("Thirty letters are too many...");
        game.Tap("Send");
        Assert.Equal("Thirty letters are too ma", Assert.Single(rival.TakePushes(CMD.ChatMessage)).GetString("message"));

        game.Press(Key.Escape);
        Assert.False(game.Get<GameChatPanel>().IsPanelOpen || DialogManager.Instance.IsAnyDialogOpen());
        rival.UnlockChat();
        rival.Write("سلام! بزن بریم <b>");
        game.Until("ChatHolder3/سلام! بزن بریم <b>");
        game.Wait(0.5f);
        game.Shot("chat/unread");
        Assert.True(game.Sees("TextChat/Dot"));

        game.Restart();
        game.UntilScene(SceneNames.Game);
        game.Until("TextChat/Dot");
        game.Tap("TextChat");
        game.Type("WWWWWWWWWWWWWWWWWWWWWWWWW");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        Assert.Equal(3, Listed(game).Count);
        Assert.False(game.Sees("TextChat/Dot"));

        game.Tap("سلام! بزن بریم <b>");
        game.Wait(0.3f);
        game.Shot("chat/messages");
        game.Tap("PlayerOptionsBtnReport");
        game.Tap("Yes");
        Assert.Equal(2, Assert.Single(game.Network.Requests(CMD.ReportChatMessage)).GetInt("messageId"));
        game.Tap("سلام! بزن بریم <b>");
        Assert.False(game.CanTap("PlayerOptionsBtnReport"));
        game.Tap("PlayerOptionsMute");
        Assert.Equal(2, Listed(game).Count);
        game.Tap("gameChatMuteAll");
        Assert.Equal(3, Listed(game).Count);

        game.Tap(game.Get<ChatMessagesScrollView>().Rows[1].Node.Find<PlayerAvatar>()!);
        game.Until("Profile/Nilou");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_message_that_the_server_refuses_is_told_and_given_back(Languages language)
    {
        using var game = InMenu(language, account => account.Player.Level = 2);
        using var rival = StartDuel(game);
        game.Tap("TextChat");
        game.Tap("PurchaseChat");
        game.UntilGone(nameof(ChatBlocker));

        // Spaces alone are not sent, and stay.
        game.Type("   ");
        game.Press(Key.Enter);
        Assert.Empty(game.Network.Requests(CMD.ChatMessage));

        game.EditAccount(account => account.State<ChatState>().BannedGames = 1);
        game.Type("Still there?");
        game.Press(Key.Enter);
        game.Until(MultiLanguage.Get("gameChatNotSent"));
        game.Shot("chat/refused");
        Assert.Equal("   Still there?", game.Get<GameChatPanel>().Node.Find<TextField>()!.Text);
        Assert.Empty(rival.TakePushes(CMD.ChatMessage));
        Assert.Empty(Listed(game));
    }

    [Theory]
    [InlineData(0, "Reach level 2 to use the chat.")]
    [InlineData(3, "You are banned from the chat. Games left: 3")]
    [InlineData(ChatRules.PermanentBan, "You are banned from the chat for good.")]
    public void A_newcomer_or_a_banned_player_is_told_why_not(int bannedGames, string notice)
    {
        using var game = InMenu(arrange: account => account.State<ChatState>().BannedGames = bannedGames);
        using var rival = StartDuel(game);

        game.Tap("TextChat");
        Assert.Equal(bannedGames == 0, game.Get<GameChatPanel>().IsPanelOpen);
        if (bannedGames == 0)
            game.Tap("PurchaseChat");

        game.Until(notice);
        Assert.Empty(game.Network.Requests(CMD.PurchaseChat));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_seat_options_mute_report_and_befriend(Languages language)
    {
        using var game = InMenu(language);
        using var rival = StartDuel(game);
        rival.UnlockChat();
        rival.Write("one");

        game.Tap("Seat1");
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        game.Tap("Seat3");
        game.Wait(0.5f);
        game.Shot("chat/options");
        game.Tap("PlayerOptions/Mute");
        game.Tap("PlayerOptions/Report");
        game.Tap("PlayerOptions/AddFriend");
        game.Until("PlayerOptionsBtnFriendOff");
        Assert.True(FriendRequest.Instance.SentBefore(rival.Id));
        game.Tap("PlayerOptions/Close");

        game.UntilGone("ChatHolder3");
        rival.Write("two");
        game.Tap("TextChat");
        Assert.Empty(Listed(game));
        Assert.False(game.Sees("ChatHolder3"));

        game.Tap("Seat3");
        game.Tap("PlayerOptionsUnmute");
        game.Shot("chat/options-used");
        Assert.Equal(["one", "two"], Listed(game));
        Assert.False(game.CanTap("PlayerOptions/Report") || game.CanTap("PlayerOptions/AddFriend"));
        Assert.Equal($"{rival.Id}", Assert.Single(game.Network.Requests(CMD.ReportChatMessage)).GetString("reportedId"));

        game.Tap("PlayerOptionsProfile");
        game.Wait(0.6f);
        game.Shot("chat/profile");
        Assert.True(game.Get<Profile>().IsOpen);

        // The end of the match takes the open dialogs with it.
        rival.Request(CMD.ExitGame);
        game.Until(() => !game.Get<HUD>().Active);
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        game.Until(() => game.Get<EndGameOnline>().Active);
    }

    [Theory]
    [InlineData(Languages.English, "TextChat")]
    [InlineData(Languages.Persian, "TextChat")]
    [InlineData(Languages.English, "QuickChat")]
    [InlineData(Languages.Persian, "Stickers")]
    public void A_chat_panel_closes_by_its_own_button_and_leaves_the_board_to_the_player_on_turn(
        Languages language, string opener)
    {
        const float SeedReach = 60;
        using var game = InMenu(language, account => account.Player.Level = 2);
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        var (panel, own) = (game.Get<GameChatPanel>(), game.Seat!);
        bool isText = opener == "TextChat";
        UntilTurnOf(game, rival.Seat!);
        bool IsOpen() => isText ? panel.IsPanelOpen : DialogManager.Instance.IsAnyDialogOpen();
        float SheetTop() => game.Find("GameChatPanel/Panel").CanvasRect.Top;

        game.Tap(opener);
        game.Wait(0.5f);
        game.Shot($"chat/open-{opener}");
        Assert.True(IsOpen());
        game.Tap(isText ? "GameChatPanel/Close" : "ChatDialog/Close");
        game.Wait(0.5f);
        Assert.False(IsOpen());

        game.Tap(opener);
        if (isText)
        {
            game.Tap("PurchaseChat");
            game.UntilGone(nameof(ChatBlocker));
            game.Type("Hi");
        }

        rival.PlayIfOnTurn();
        UntilTurnOf(game, own);
        game.Wait(0.5f);
        game.Shot($"chat/own-turn-{opener}");
        Assert.True(game.CanTap("Dice") && game.CanTap("Seat1"));
        Assert.Equal(isText, IsOpen());
        if (!isText)
            return;

        // The sheet keeps below every place where a seed may stand, and is as tall as before once the turn is over.
        var lowestSeed = game.Get<BoardView>().Squares.Values.Max(square => square.Node.CanvasPosition.Y) + SeedReach;
        Assert.True(SheetTop() > lowestSeed, $"The sheet begins at {SheetTop()}, above a seed at {lowestSeed}.");
        game.Tap("Send");
        Assert.Equal("Hi", Assert.Single(rival.TakePushes(CMD.ChatMessage)).GetString("message"));
        game.PlayOnlineTurn();
        UntilTurnOf(game, rival.Seat!);
        Assert.True(SheetTop() < 0.5f * lowestSeed);
    }

    [Fact]
    public void The_turn_banner_opens_the_options_of_the_seat_it_shows()
    {
        using var game = InMenu();
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        UntilTurnOf(game, rival.Seat!);
        game.Wait(0.5f);
        game.Tap(game.Get<PlayerTurnPart>());
        game.Until("PlayerOptions/Report");
    }

    [Fact]
    public void A_bot_is_only_marked_but_has_a_profile()
    {
        using var game = InMenu();
        game.Tap("homePlay");
        game.EnterOnlineMatch();

        game.Tap("Seat3");
        game.Tap("PlayerOptions/Report");
        game.Tap("PlayerOptions/AddFriend");
        Assert.True(game.Sees("PlayerOptionsBtnReportOff") && game.Sees("PlayerOptionsBtnFriendOff"));
        Assert.Empty(game.Network.Requests(CMD.ReportChatMessage).Concat(game.Network.Requests(CMD.Friends)));

        game.Tap("PlayerOptionsProfile");
        game.Wait(0.6f);
        game.Shot("chat/bot-profile");
        Assert.True(game.Sees($"Profile/{Match.GetPlayer(3).PlayerName}"));
    }

    private static List<string> Listed(GameDriver game) =>
        [.. game.Get<ChatMessagesScrollView>().Messages.Select(message => message.Message)];
}
