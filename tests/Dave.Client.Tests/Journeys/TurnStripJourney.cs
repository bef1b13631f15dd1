using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>
/// The strip below the board on the player's turn, and the rule beneath it: nothing changes under a finger. A tap acts on
/// what stood there, a panel changes form only when its turn begins or the player asks, and what is asked for shows.
/// </summary>
public sealed class TurnStripJourney : OnlineTest
{
    /// <summary>Long enough for a panel to open, and far shorter than a turn.</summary>
    private const float AtOnce = 1;

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_phrase_tapped_on_the_strip_as_the_turn_passes_is_the_one_sent_and_the_strip_stays(Languages language)
    {
        using var game = InMenu(language);
        using var rival = StartDuel(game, (own, _) => own.Rig(3));
        UntilTurnOf(game, game.Seat!);
        game.Tap("QuickChat");
        game.Wait(0.5f);
        var point = game.Find("TurnStrip/" + GoodLuck).CanvasPosition;

        // On the rival's turn it stays a strip, until the player unfolds it.
        game.PlayOnlineTurn();
        UntilTurnOf(game, rival.Seat!);
        game.Wait(1);
        game.Shot("chat/strip-on-the-rivals-turn");
        Assert.True(game.Sees("TurnStrip/" + GoodLuck) && !game.Sees("ChatContents"));
        rival.PlayIfOnTurn();
        UntilTurnOf(game, game.Seat!);

        using (var turns = new TurnWatch())
        {
            game.PlayOnlineTurn();
            game.Until(() => turns.Last == rival.Seat!.Index);
            game.TapAt(point);
        }

        game.Until(() => game.Network.Requests(CMD.Chat).Count > 0, 3);
        Assert.Equal(1050, Assert.Single(game.Network.Requests(CMD.Chat)).GetInt("id"));
        game.Until($"ChatHolder1/{GoodLuck}");

        // Unfolded by the player, it is whole.
        game.Tap("QuickChat");
        game.Until("ChatContents");
        Assert.False(game.Sees("TurnStrip"));
    }

    [Theory]
    [MemberData(nameof(Cases.EachLanguageEitherWay), MemberType = typeof(Cases))]
    public void The_strip_shows_what_a_phrase_costs_or_the_pass_ticket(Languages language, bool hasPass)
    {
        using var game = InMenu(language, account => account.State<BattlePassState>().ExpiresAt = hasPass ? long.MaxValue / 2 : 0);
        using var rival = StartDuel(game);
        UntilTurnOf(game, game.Seat!);
        int coins = PlayerData.Coin;
        game.Tap("QuickChat");
        game.Wait(0.5f);
        game.Shot($"chat/strip-price{(hasPass ? "-pass" : "")}");

        Assert.Equal(hasPass, game.Sees("StripPrice/PassTicket"));
        Assert.Equal(!hasPass, game.Sees("StripPrice/Price"));
        if (!hasPass)
            Assert.Equal(Numbers.Format(GameValues.ChatCasualPrice), game.TextOf("StripPrice/Price"));
        game.Tap("TurnStrip/" + GoodLuck);
        game.Until($"ChatHolder1/{GoodLuck}");
        Assert.Equal(coins - (hasPass ? 0 : GameValues.ChatCasualPrice), PlayerData.Coin);

        // The sticker strip sends what costs nothing, and says no price.
        game.Tap("Stickers");
        game.Wait(0.5f);
        Assert.False(game.Sees("StripPrice"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_strip_closes_its_own_panel_and_shows_what_waits_behind_it(Languages language)
    {
        using var game = InMenu(language, account => account.Player.Level = 2);
        using var rival = StartDuel(game, (own, _) => own.Rig(3));
        PlayARound(game, rival);
        game.Tap("TextChat");
        game.Tap("Seat3");
        game.Tap("Seat3");
        game.Wait(0.5f);
        Assert.Equal(["PlayerOptions"], ShownStrips(game));
        Assert.Single(game.Find("PlayerOptions/TurnStrip/Behind").Children);

        // The match's ad lies under the strip, and steps out of sight rather than peek out below it.
        Assert.False(game.Sees("NativeAdCard"));
        game.Shot("chat/strip-behind");

        // What is asked for from the strip shows at once, and its close goes back to the strip.
        game.Tap("StripProfile");
        game.Until($"Profile/{Match.GetPlayer(3).PlayerName}", AtOnce);
        Assert.True(game.CanTap("Profile/Close"));
        game.Tap("Profile/Close");
        game.UntilGone("Profile/Close");
        Assert.Equal(["PlayerOptions"], ShownStrips(game));

        game.Tap("PlayerOptions/StripClose");
        game.Wait(0.5f);
        Assert.False(game.Get<PlayerOptions>().IsOpen);
        Assert.True(game.Get<GameChatPanel>().IsPanelOpen);
        Assert.Equal(["GameChatPanel"], ShownStrips(game));
        Assert.False(game.Sees("GameChatPanel/TurnStrip/Behind"));

        // Later turns bring nothing back, and the last close leaves the strip empty.
        for (int turn = 0; turn < 2; turn++)
        {
            game.PlayOnlineTurn();
            UntilTurnOf(game, rival.Seat!);
            rival.PlayIfOnTurn();
            UntilTurnOf(game, game.Seat!);
            game.Wait(0.5f);
            Assert.Equal(["GameChatPanel"], ShownStrips(game));
        }

        game.Tap("GameChatPanel/StripClose");
        game.Wait(0.5f);
        Assert.Empty(ShownStrips(game));
        Assert.True(game.Sees("NativeAdCard"));
        Assert.False(game.Get<GameChatPanel>().IsPanelOpen || DialogManager.Instance.IsAnyDialogOpen());
    }

    [Theory]
    [InlineData(Languages.English, "Profile")]
    [InlineData(Languages.Persian, "Profile")]
    [InlineData(Languages.English, "Rules")]
    [InlineData(Languages.Persian, "Rules")]
    public void What_is_asked_for_on_the_players_turn_shows_at_once(Languages language, string asked)
    {
        using var game = InMenu(language);
        using var rival = StartDuel(game, (own, _) => own.Rig(3));
        PlayARound(game, rival);
        if (asked == "Profile")
        {
            game.Tap("Seat3");
            game.Tap("StripProfile");
            game.Until($"Profile/{Match.GetPlayer(3).PlayerName}", AtOnce);
        }
        else
        {
            game.Tap("Rules");
            game.Until("rulesTitle", AtOnce);
        }

        game.Wait(0.6f);
        game.Shot($"chat/own-turn-asked-{asked}");
        Assert.True(asked == "Profile" ? game.CanTap("Profile/Close") : game.CanTap("CloseRules"));
        Assert.True(Match.CanLocalyPlay(Match.CurrentTurn));
    }

    [Theory]
    [InlineData(Languages.English, "QuickChat")]
    [InlineData(Languages.English, "Seat3")]
    [InlineData(Languages.English, "TextChat")]
    [InlineData(Languages.English, "Profile")]
    [InlineData(Languages.Persian, "Profile")]
    [InlineData(Languages.English, "Rules")]
    [InlineData(Languages.English, "MatchSettings")]
    public void A_press_in_the_frame_a_panel_folds_reaches_nothing(Languages language, string opener)
    {
        using var game = InMenu(language, account => account.Player.Level = 2);
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        UntilTurnOf(game, rival.Seat!);
        Open(game, opener);
        game.Wait(1);

        // Where the player aims, in the panel as it stands whole: what lies there is the panel's own.
        var point = Aim(game, opener);
        Assert.True(Input.TakesPressAt(point), $"{opener} is not yet still at {point}.");
        Assert.True(Picking.At(point)[0].Node.IsInside(PanelOf(game, opener).Node), $"{opener} is not at {point}.");
        int sent = game.Network.Sent.Count;
        using (var turns = new TurnWatch())
        {
            rival.PlayIfOnTurn();
            game.Until(() => turns.Last == game.Seat!.Index);
            game.TapAt(point);
        }

        game.Wait(0.5f);
        game.Shot($"chat/folded-{opener}");
        Assert.DoesNotContain(
            game.Network.Sent.Skip(sent).OfType<ExtensionRequest>(), request => request.Cmd != CMD.PingRequest);
        Assert.True(PanelOf(game, opener).IsOpen, $"{opener} closed under the press.");

        // Once the folded form has stood a moment, a tap goes where it aims.
        game.TapWhenSteady(game.Get<DiceHolder>().Node.CanvasPosition);
        game.Until(() => game.Network.Requests(CMD.TosRequest).Count > 0, 3);
    }

    /// <summary>Plays the player's first turn and the rival's, so that the player's next turn comes as turns come.</summary>
    private static void PlayARound(GameDriver game, ProtocolClient rival)
    {
        UntilTurnOf(game, game.Seat!);
        game.PlayOnlineTurn();
        UntilTurnOf(game, rival.Seat!);
        rival.PlayIfOnTurn();
        UntilTurnOf(game, game.Seat!);
    }

    /// <summary>The names of the panels whose strip shows.</summary>
    private static List<string> ShownStrips(GameDriver game) =>
        [.. game.Get<HUD>().Node.Subtree().Where(node => node.Name == "TurnStrip" && node.ActiveInScene)
            .Select(node => node.Parent!.Name)];

    private static void Open(GameDriver game, string opener)
    {
        switch (opener)
        {
            case "Profile":
                game.Tap("Seat3");
                game.Tap("PlayerOptionsProfile");
                game.Until($"Profile/{Match.GetPlayer(3).PlayerName}");
                break;
            case "TextChat":
                game.Tap("TextChat");
                game.Tap("PurchaseChat");
                game.UntilGone(nameof(ChatBlocker));
                break;
            default:
                game.Tap(opener);
                break;
        }
    }

    /// <summary>
    /// A point of the whole panel that its folding leaves to what lies beneath: the dice, where the panel covers them, or
    /// else one of its controls.
    /// </summary>
    private static Vector2 Aim(GameDriver game, string opener) => opener switch
    {
        "TextChat" => game.Find("GameChatPanel/MuteSeat3").CanvasPosition,
        "MatchSettings" => game.Find("SoundToggle").CanvasPosition,
        _ => game.Get<DiceHolder>().Node.CanvasPosition,
    };

    /// <summary>The panel that the opener opens, and whether it is open now.</summary>
    private static (Node Node, bool IsOpen) PanelOf(GameDriver game, string opener) => opener switch
    {
        "QuickChat" => Shown(game.Get<ChatDialog>()),
        "Seat3" => Shown(game.Get<PlayerOptions>()),
        "TextChat" => (game.Get<GameChatPanel>().Node, game.Get<GameChatPanel>().IsPanelOpen),
        "Profile" => Shown(game.Get<Profile>()),
        "Rules" => (game.Get<HUD>().Rules.Node, game.Get<HUD>().Rules.IsShowing),
        _ => (game.Get<HUD>().Settings.Node, SettingInGame.IsOpen),
    };

    private static (Node Node, bool IsOpen) Shown(Dialog dialog) => (dialog.Node, dialog.IsOpen);

    /// <summary>Notes whose turn began last, as the game hears it.</summary>
    private sealed class TurnWatch : IDisposable
    {
        public TurnWatch() => GameActions.ChangeTurnAction += Note;

        public byte? Last { get; private set; }

        public void Dispose() => GameActions.ChangeTurnAction -= Note;

        private void Note(byte seat, byte turnTime) => Last = seat;
    }
}
