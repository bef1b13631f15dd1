/*
 * Plays online duels between the driven game and a scripted rival, and checks phrases, stickers,
 * text chat, muting, reporting and the panels that stay open during a turn. A test first arranges
 * the account, then starts the duel, acts through taps and typing, and compares the screen with
 * the requests sent and the pushes the rival received. The player sits in seat 1 and the rival in
 * seat 3, which is why bubbles are looked for in ChatHolder1 and ChatHolder3. Shown, Holds and
 * ShownAlpha serve the layout checks, and Listed reads the message list.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class ChatJourney : OnlineTest
{
    private const int PartySticker = 8;

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_phrase_is_paid_for_and_shown_to_both(Languages language)
    {
        using var game = InMenu(language);
        using var rival = StartDuel(game);
        // Both are read before anything is bought. The coins are compared with them again at the
        // end, which shows that the phrase was charged once and the sticker cost nothing.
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
        // 1050 is the id under which the GoodLuck phrase travels; the rival answers with the same
        // id below. Assert.Single also fails if the phrase was pushed twice.
        Assert.Equal(1050, Assert.Single(rival.TakePushes(CMD.ChatInGame)).GetInt("id"));

        // A seat's bubbles wait their turn, and a sticker shows to a player who does not own it.
        rival.Arrange(account => account.State<InventoryState>().Owned.Add(new Item(ItemType.sticker, PartySticker)));
        rival.Say(PartySticker);
        rival.Say(1050);
        game.Wait(0.8f);
        game.Shot("chat/bubbles");
        Assert.True(game.Sees($"ChatHolder3/Sticker{PartySticker}"));
        // The phrase was sent right after the sticker, so with the 0.8 seconds already waited it
        // appears some 2.3 to 3.8 seconds after sending.
        Assert.InRange(game.Until($"ChatHolder3/{GoodLuck}"), 1.5f, 3);

        game.Tap("Stickers");
        game.Wait(0.5f);
        game.Shot("chat/stickers");
        // Having been shown the sticker does not give it to the player: the picker must not offer
        // it.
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
        // Half of the largest value is far in the future, yet leaves room for adding a time to it
        // without overflow.
        using var game = InMenu(language, account => account.State<BattlePassState>().ExpiresAt = long.MaxValue / 2);
        using var rival = StartDuel(game);
        int coins = PlayerData.Coin;

        game.Tap("QuickChat");
        foreach (var gender in new[] { ChatGenderType.Male, ChatGenderType.Female })
        {
            game.Tap($"chat{gender}");
            // The values come in ascending order, so the range leaves out the lowest one and
            // visits the rest.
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
        game.Server.Values.TurnTime = 120;
        // The rival moves first and the turn is long, so the panel is used here in its full form
        // and not as the strip of the player's own turn.
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        int coins = PlayerData.Coin;

        game.Tap("TextChat");
        game.Tap("Send");
        game.Wait(0.1f);
        // A tap on Send while the chat is locked makes the blocker's first child swing, so shortly
        // after the tap its rotation is not zero. No message may leave the game.
        Assert.NotEqual(0, game.Find(nameof(ChatBlocker)).Children[0].Rotation);
        game.Shot("chat/locked");
        Assert.Empty(game.Network.Requests(CMD.ChatMessage));

        game.Tap("PurchaseChat");
        game.UntilGone(nameof(ChatBlocker));
        Assert.Equal(coins - GameValues.ChatPurchasePrice, PlayerData.Coin);
        game.Type("Thirty letters are too many...");
        game.Tap("Send");
        // The typed text has 30 characters and is cut to 25, which ends it in the middle of
        // "many".
        Assert.Equal("Thirty letters are too ma", Assert.Single(rival.TakePushes(CMD.ChatMessage)).GetString("message"));

        // The panel must be closed before the rival writes, or the message would not count as
        // unread and the dot would not appear.
        game.Press(Key.Escape);
        Assert.False(game.Get<GameChatPanel>().IsPanelOpen || DialogManager.Instance.IsAnyDialogOpen());
        rival.UnlockChat();
        // The angle brackets must come out as plain text: the steps below find the message by its
        // literal wording, brackets included.
        rival.Write("سلام! بزن بریم <b>");
        game.Until("ChatHolder3/سلام! بزن بریم <b>");
        game.Wait(0.5f);
        game.Shot("chat/unread");
        Assert.True(game.Sees("TextChat/Dot"));

        // The purchase, the messages and the unread mark must all come back after the restart,
        // since the player types again without paying.
        game.Restart();
        game.UntilScene(SceneNames.Game);
        game.Until("TextChat/Dot");
        game.Tap("TextChat");
        game.Type("WWWWWWWWWWWWWWWWWWWWWWWWW");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        // Three messages are listed: the shortened one, the rival's and the one just typed.
        // Opening the list also clears the unread dot.
        Assert.Equal(3, Listed(game).Count);
        Assert.False(game.Sees("TextChat/Dot"));

        game.Tap("سلام! بزن بریم <b>");
        game.Wait(0.3f);
        game.Shot("chat/messages");
        game.Tap("PlayerOptionsBtnReport");
        game.Tap("Yes");
        // The rival's message was the second of the match, hence id 2. Once reported, it can't be
        // reported again.
        Assert.Equal(2, Assert.Single(game.Network.Requests(CMD.ReportChatMessage)).GetInt("messageId"));
        game.Tap("سلام! بزن بریم <b>");
        Assert.False(game.CanTap("PlayerOptionsBtnReport"));
        game.Tap("PlayerOptionsMute");
        // Muting the rival hides his message, which leaves the player's own two; the tap on
        // gameChatMuteAll brings it back and makes three again.
        Assert.Equal(2, Listed(game).Count);
        game.Tap("gameChatMuteAll");
        Assert.Equal(3, Listed(game).Count);

        // Row 1 is the second message, the rival's, so this needs the full list that was just
        // restored. Its avatar leads to his profile.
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

        // The ban falls after the chat was unlocked and opened, so the game lets the message go
        // and the refusal comes from the server.
        game.EditAccount(account => account.State<ChatState>().BannedGames = 1);
        game.Type("Still there?");
        game.Press(Key.Enter);
        game.Until(MultiLanguage.Get("gameChatNotSent"));
        game.Shot("chat/refused");
        // The three spaces typed earlier are still in the field, so the text given back starts
        // with them: nothing is trimmed or lost on a refusal.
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
        // With 0 banned games the account is merely below level 2, the newcomer's case. Such a
        // player may open the panel and learns the reason on trying to buy, while a banned one is
        // stopped at the button. No purchase is requested in either case.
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
        game.Server.Values.TurnTime = 120;
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        rival.UnlockChat();
        rival.Write("one");

        // The player's own seat has no options, so this tap must open nothing.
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

        // Muting also takes down the bubble that "one" had raised. The message sent next must
        // raise none.
        game.UntilGone("ChatHolder3");
        rival.Write("two");
        game.Tap("TextChat");
        Assert.Empty(Listed(game));
        Assert.False(game.Sees("ChatHolder3"));

        game.Tap("Seat3");
        game.Tap("PlayerOptionsUnmute");
        game.Shot("chat/options-used");
        // A muted player's messages are hidden but kept: "two" was sent during the mute and is
        // listed once it ends.
        Assert.Equal(["one", "two"], Listed(game));
        Assert.False(game.CanTap("PlayerOptions/Report") || game.CanTap("PlayerOptions/AddFriend"));
        // A report made from the seat names the player, as text, where a report made from a
        // message names the message's id.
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
    [InlineData(Languages.Persian, "QuickChat")]
    [InlineData(Languages.English, "Stickers")]
    [InlineData(Languages.Persian, "Stickers")]
    [InlineData(Languages.English, "Seat3")]
    [InlineData(Languages.Persian, "Seat3")]
    [InlineData(Languages.English, "PlayerOptionsProfile")]
    [InlineData(Languages.English, "MatchSettings")]
    [InlineData(Languages.Persian, "MatchSettings")]
    [InlineData(Languages.English, "Rules")]
    public void A_panel_stays_open_on_the_players_turn_and_leaves_the_dice_the_seeds_and_the_turn_bar_free(
        Languages language, string opener)
    {
        using var game = InMenu(language, account => account.Player.Level = 2);
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        var hud = game.Get<HUD>();
        // The state is kept as a function and not as a value, because it is asked twice: after the
        // opening and again once the turn has passed to the player.
        var (panel, isOpen) = opener switch
        {
            "TextChat" => (game.Get<GameChatPanel>().Node, () => game.Get<GameChatPanel>().IsPanelOpen),
            "QuickChat" or "Stickers" => (game.Get<ChatDialog>().Node, (Func<bool>)(() => game.Get<ChatDialog>().IsOpen)),
            "Seat3" => (game.Get<PlayerOptions>().Node, () => game.Get<PlayerOptions>().IsOpen),
            "PlayerOptionsProfile" => (game.Get<Profile>().Node, () => game.Get<Profile>().IsOpen),
            "MatchSettings" => (hud.Settings.Node, () => SettingInGame.IsOpen),
            _ => (hud.Rules.Node, () => hud.Rules.IsShowing),
        };
        // The panel has to be opened during the rival's turn, so that the change to the player's
        // turn happens while it is open.
        UntilTurnOf(game, rival.Seat!);
        if (opener == "PlayerOptionsProfile")
        {
            game.Tap("Seat3");
            game.Tap(SeatChoice(game, "Profile"));
        }
        else
        {
            game.Tap(opener);
        }

        if (opener == "TextChat")
        {
            game.Tap("PurchaseChat");
            game.UntilGone(nameof(ChatBlocker));
            game.Type("Hi");
        }

        game.Wait(0.5f);
        Assert.True(isOpen());
        rival.PlayIfOnTurn();
        UntilTurnOf(game, game.Seat!);
        game.Wait(0.6f);
        game.Shot($"chat/own-turn-{opener}");
        Assert.True(isOpen(), $"{opener} closed when the turn began.");

        // Every place where a seed of the player may stand, the dice, the turn banner, the timer and the seat's panel.
        var board = game.Get<BoardView>().Node;
        var seat = game.Seat!.Index;
        // Squares have no node of their own, so their target is null and their place is worked out
        // from the layout. The bars added below carry the node that may rightly receive the tap.
        var squares = BoardTools.GetPath(seat).Concat(BoardTools.GetHolders(seat))
            .Select(id => (Target: (Node?)null, Rect: Rect.Centred(new(BoardLayout.Cell), board.ToCanvas(BoardLayout.PositionOf(id)))));
        Node[] bars = [game.Get<Tos>().Node, hud.TurnBanner.Node.Children[0], game.Get<GlobalHudTimer>().Node, game.Find($"Seat{seat}")];
        var kept = squares.Concat(bars.Select(node => ((Node?)node, node.CanvasRect))).ToList();
        foreach (var (target, rect) in kept)
        {
            // Six units are taken off the edges, so that a panel that merely touches a place does
            // not count as covering it.
            var inner = rect.Shrink(6);
            Vector2[] spots = [inner.Centre, new(inner.Left, inner.Top), new(inner.Right, inner.Top), new(inner.Left, inner.Bottom), new(inner.Right, inner.Bottom)];
            // Hits below a camera belong to the board's scene and are fine, as are hits inside the
            // target itself. Anything else would take the tap away from the player.
            var stolen = spots.SelectMany(Picking.At)
                .Where(hit => hit.Node.FindInParents<Camera>() == null && (target == null || !hit.Node.IsInside(target)));
            Assert.True(!stolen.Any(), $"A tap on {target?.Path ?? "a square"} at {rect} reaches {stolen.FirstOrDefault()?.Node.Path}.");
            // Taps are not enough to judge by: a graphic may let them through and still hide the
            // place, so visible overlap is checked separately.
            var covering = Shown(panel).Where(shown => shown.Overlaps(inner));
            Assert.True(!covering.Any(), $"{opener} covers {target?.Path ?? "a square"} at {rect} with {covering.FirstOrDefault()}.");
        }

        // What a strip holds keeps within its outline, a list's hidden part aside.
        foreach (var strip in panel.Subtree().Where(node => node.Name == "TurnStrip" && node.ActiveInScene))
        {
            // Graphics in a scroll view are left out because they may reach beyond the part that
            // shows. Those with an alpha of 0.05 or less count as invisible.
            var outside = strip.FindAll<Graphic>().Where(graphic => graphic.Node.FindInParents<ScrollView>() == null)
                .Select(graphic => graphic.Node).Where(node => node.ActiveInScene && ShownAlpha(node) > 0.05f)
                .Select(node => node.CanvasRect).Where(rect => !Holds(strip.CanvasRect, rect));
            Assert.True(!outside.Any(), $"{opener}'s strip at {strip.CanvasRect} holds something at {outside.FirstOrDefault()}.");
        }

        Assert.True(game.CanTap("Dice"));
        if (opener == "QuickChat")
        {
            // The strip shows its first phrases, at the end where it reads from, before it is scrolled.
            var list = game.Find("TurnStrip/StripList");
            var first = list.Find<ScrollView>()!.Content.Children[0];
            Assert.True(Holds(list.CanvasRect, first.CanvasRect), $"The first phrase lies at {first.CanvasRect}.");
        }

        if (opener != "TextChat")
            return;

        // What was typed goes out from the strip, which stays a strip after the turn until the player unfolds it.
        game.Tap("Send");
        // "Hi" was typed before the turn began, so this also proves that the draft survives the
        // change into a strip.
        Assert.Equal("Hi", Assert.Single(rival.TakePushes(CMD.ChatMessage)).GetString("message"));
        game.PlayOnlineTurn();
        UntilTurnOf(game, rival.Seat!);
        game.Wait(0.5f);
        Assert.False(game.Sees("GameChatPanel/Panel"));
        game.Tap("GameChatPanel/StripUnfold");
        Assert.True(game.Sees("GameChatPanel/Panel") && game.Get<GameChatPanel>().IsPanelOpen);
    }

    [Fact]
    public void A_phrase_goes_out_from_the_strip_on_the_players_turn_and_the_reply_closes_the_picker()
    {
        using var game = InMenu();
        using var rival = StartDuel(game);
        UntilTurnOf(game, game.Seat!);
        game.Tap("QuickChat");
        game.Wait(0.5f);
        // The prefix ties the tap to the strip, so the phrase can't be picked from the full dialog
        // by mistake.
        game.Tap("TurnStrip/" + GoodLuck);
        game.Until($"ChatHolder1/{GoodLuck}");
        Assert.False(game.Get<ChatDialog>().IsOpen);
    }

    /// <summary>The rectangles of what shows of a panel, its window-wide shade aside.</summary>
    private static IEnumerable<Rect> Shown(Node panel) => panel.FindAll<Graphic>()
        .Where(graphic => graphic.IsLive && !graphic.FillsWindow && graphic.Node.ActiveInScene && ShownAlpha(graphic.Node) > 0.05f)
        .Select(graphic => graphic.Node.CanvasRect);

    /// <summary>
    /// Half a unit of overhang is allowed on each side: with the outer left edge at 0, an inner
    /// edge at -0.4 is held and one at -0.6 is not.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Top >= outer.Top - 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    /// <summary>
    /// Multiplies the alphas from the node up to the root, as a faded parent fades its children:
    /// 0.2 inside 0.2 gives 0.04, which the callers treat as hidden.
    /// </summary>
    private static float ShownAlpha(Node node) => node.Alpha * (node.Parent is { } parent ? ShownAlpha(parent) : 1);

    [Fact]
    public void The_turn_banner_opens_the_options_of_the_seat_it_shows()
    {
        using var game = InMenu();
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        // The banner must show the rival here, since the player's own seat has no options to open.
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
        game.Wait(0.3f);
        game.Tap(SeatChoice(game, "Report"));
        game.Tap(SeatChoice(game, "AddFriend"));
        Assert.False(game.CanTap(SeatChoice(game, "Report")) || game.CanTap(SeatChoice(game, "AddFriend")));
        // The choices are used up on the screen, but nothing about a bot may reach the server,
        // neither a report nor a friend request.
        Assert.Empty(game.Network.Requests(CMD.ReportChatMessage).Concat(game.Network.Requests(CMD.Friends)));

        game.Tap(SeatChoice(game, "Profile"));

        // Asked for, it shows at once, also on the player's turn.
        game.Until($"Profile/{Match.GetPlayer(3).PlayerName}");
        game.Wait(0.6f);
        game.Shot("chat/bot-profile");
    }

    /// <summary>
    /// Returns the texts that the list holds at this moment, so messages of a muted player are
    /// missing from it.
    /// </summary>
    private static List<string> Listed(GameDriver game) =>
        [.. game.Get<ChatMessagesScrollView>().Messages.Select(message => message.Message)];
}
