/*
 * Follows one driven game through searching, befriending, renaming and profiles, with
 * ProtocolClient connections as the people on the other side. Person makes such a player on the
 * server, Search fills in a search box, and Shot takes a picture once the screen has settled; the
 * party tests of this class use Person and Shot too. Results are checked on both sides: on the
 * screen or in the client's static state, and in the server's account or the pushes that the other
 * player received. Several tests stall the network to make two messages cross, and there the order
 * of press, stall, command and release is the point of the test.
 */
namespace Dave.Client.Tests;

/// <summary>Finding players, befriending them, and what they see of one another.</summary>
public sealed partial class FriendsJourney : OnlineTest
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Players_find_each_other_and_stay_friends(Languages language)
    {
        using var game = InMenu(language);
        // Markup, two scripts and an emoji in one name: the search for "mar" must find it despite
        // the capital, and the tags must show as plain text.
        using var found = Person(game, "<b>Mar</b> سارا 😀");
        game.Tap("tabFriends");
        Shot(game, "no-friends");
        Search(game, "nobody");
        game.Until("friendsNotFound");
        Shot(game, "not-found");
        game.Tap("StopSearch");

        Search(game, "mar");
        game.Until("<b>Mar</b> سارا 😀");
        Shot(game, "search");
        game.Tap($"Friend{found.Id}/Add");
        // A player who has been asked leaves the results, which puts another hit under the next
        // tap on Add.
        game.UntilGone($"Friend{found.Id}");
        Assert.Equal(OperationCode.OperationDone, found.Friends(FriendCommand.Accept, PlayerData.DbId));
        game.Tap("Results/Add");
        // Nobody in the test answers this second request, yet 2 friends are expected: the person
        // who accepted above and this one.
        game.Until(() => PlayerFriends.Instance.GetFriendsIds().Count == 2);
        game.Tap("StopSearch");

        // A run of the widest letter tries the layout of the dialog and the list.
        using var asker = Person(game, "WWWWWWWWWWWWWWWWWWWW");
        asker.Friends(FriendCommand.Add, PlayerData.DbId);
        game.Until("friendRequestMessage");
        Shot(game, "request");
        // Escape puts the request off without answering it: the badge lights up, goes out when the
        // tab is opened, and the request is still there to accept.
        game.Press(Key.Escape);
        Assert.True(Home.Current.NewRequestBadge!.Node.Active);
        game.Tap("friendsTabRequests");
        Assert.False(Home.Current.NewRequestBadge.Node.Active);
        Shot(game, "requests");
        game.Tap($"Friend{asker.Id}/Accept");
        game.Until("friendsNoRequests");
        Shot(game, "no-requests");

        game.RestartToMenu();
        game.Tap("tabFriends");
        // After a restart the list comes from the login, so the three rows show what the server
        // kept: two from the search and the asker.
        Assert.Equal(3, game.Get<FriendsPage>().Node.FindAll<FriendItem>().Count());
        Shot(game, "friends");
        game.Tap($"Friend{PlayerFriends.Instance.GetFriendsIds()[1]}");
        game.Until("friendAlready");
        Shot(game, "profile");
        game.Tap("friendRemove");
        game.Tap("Yes");
        // The profile stays open after the removal and offers to add the player again.
        game.Until("friendAdd");
        game.Press(Key.Escape);

        game.Tap("friendsInvite");
        // The invitation panel has an input and a Search button of its own, which the third
        // argument selects.
        Search(game, "سارا ", "InvitePanel");
        game.Tap("InvitePanel/Add");
        game.Until("InvitePanel/friendRowSent");
        Shot(game, "invite");
    }

    [Fact]
    public void A_request_pushed_during_the_wait_stays_pending()
    {
        using var game = InMenu();
        using var first = Person(game, "First");
        using var second = Person(game, "Second");
        first.Friends(FriendCommand.Add, PlayerData.DbId);
        game.Until("AddFriendDialog");
        game.Wait(0.6f); // a press held while the dialog grows may end off the button
        // Pressed before the stall and released during it, so the second request is sent before
        // the acceptance of the first, and the game gets it while it waits for that reply.
        game.Hold("friendAccept");
        game.Network.IsStalled = true;
        second.Friends(FriendCommand.Add, PlayerData.DbId);
        game.Release();
        game.Network.IsStalled = false;

        game.Until(() => !DialogManager.Instance.IsWaiting);
        // The answer must apply to the request it was given for: the first is a friend, and the
        // second is neither accepted nor lost.
        Assert.Equal([first.Id], PlayerFriends.Instance.GetFriendsIds());
        Assert.Equal([second.Id], FriendRequest.Instance.GetReceivedRequests());
        game.Tap("friendDecline");
        game.UntilGone("AddFriendDialog");
        // Single also rules out an earlier push to the second player, such as an acceptance by
        // mistake.
        Assert.Equal(FriendPush.Declined, Assert.Single(second.TakePushes(CMD.FriendsResponse)).GetString("type"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Others_see_a_new_look_bio_and_name(Languages language)
    {
        // With 400 coins avatar5 is out of reach, while avatar4 takes exactly everything, as the
        // wait for 0 below shows.
        using var game = InMenu(language, account => account.Player.Coins = 400);
        // Never befriended: it asks the server for the profile at the end, so the check covers
        // what a stranger is given.
        using var viewer = game.Server.AddPlayer();
        game.Tap("TopMenuAvatar");
        game.Tap("EditAvatar");
        game.Tap("avatar5");
        game.Until(MultiLanguage.Get("avatarPurchaseInsufficientCoin"));
        game.Tap("Ok");
        game.Tap("avatar4");
        game.Tap("Yes");
        game.Until(() => PlayerData.Coin == 0);
        Shot(game, "avatars");
        game.Tap("avatarTabRings");
        Shot(game, "rings");
        game.Tap("profileSave");

        game.Tap("EditBio");
        game.Tap("Slot2");
        game.Tap("Bio7");
        Shot(game, "bio");
        game.Tap("profileSave");

        (game.Server.Values.ChangeNameInitial, game.Server.Values.ChangeNameAdd) = (100, 50);
        game.Wait(0.2f);
        // This changes the server's account; the client learns of it from the login of the
        // restart.
        game.EditAccount(account => account.Player.Coins = 300);
        game.RestartToMenu();
        game.Tap("TopMenuAvatar");
        // With an initial price of 100 and 50 more each time, the first change is free and leaves
        // 300, the second costs 100 and leaves 200, the third costs 150 and leaves 50.
        foreach (var (name, coinsLeft) in new[] { ("Dara", 300), ("Daria", 200), ("دریا", 50) })
        {
            game.Tap("EditName");
            game.Tap("ChangeName/Input");
            // Two letters and an emoji are four chars in .NET, since the emoji takes two, so a
            // check by string length alone could let this name pass.
            game.Type($"{name[..2]}😀");
            game.Tap("profileSave");
            Assert.Equal(MultiLanguage.Get("nameLenghError"), game.Find("Error").Find<RTLText>()!.OriginalText);
            if (coinsLeft > 50)
                Shot(game, coinsLeft == 300 ? "name-free" : "name-paid");
            // Set directly, so that nothing of the refused text remains.
            game.Get<ChangeName>().Node.Find<TextField>()!.Text = name;
            game.Tap("profileSave");
            game.Tap("Yes");
            game.UntilGone("ChangeName");
            Assert.Equal(coinsLeft, PlayerData.Coin);
        }

        game.Until("Profile/دریا");
        Assert.Equal(PlayerData.Coin, game.ReadAccount(account => account.Player.Coins));
        Shot(game, "own-profile");
        var seen = viewer.ProfileOf(PlayerData.DbId);
        // The 4 and the 7 come from the taps on avatar4 and Bio7; the bio went into Slot2, hence
        // bio2.
        Assert.Equal(("دریا", 4, 7), (seen.GetString("name"), seen.GetInt("avId"), seen.GetObject("bioData").GetInt("bio2")));
    }

    /// <summary>Requests that cross make a friendship; the pop-up of the other's request, whose answers fail, goes.</summary>
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Asking_a_player_who_has_asked_already_makes_them_friends(Languages language)
    {
        using var game = InMenu(language);
        using var asker = Person(game, "Crossing");
        game.Tap("tabFriends");
        Search(game, "Crossing");

        // The other's request is on its way to the player, who asks in the meantime.
        game.Network.IsStalled = true;
        asker.Friends(FriendCommand.Add, PlayerData.DbId);
        // The client does not know of the other's request yet, so it still offers Add and sends a
        // request of its own.
        game.Tap($"Friend{asker.Id}/Add");
        game.Network.IsStalled = false;
        game.Until(() => PlayerFriends.Instance.IsFriend(asker.Id));
        game.UntilGone("AddFriendDialog");
        // A friendship must leave nothing of either request behind: no dialog, none received, none
        // marked as sent.
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        Assert.Empty(FriendRequest.Instance.GetReceivedRequests());
        Assert.False(FriendRequest.Instance.SentBefore(asker.Id));
        Assert.Equal(FriendPush.Accepted, asker.TakePushes(CMD.FriendsResponse)[^1].GetString("type"));
        game.Tap("StopSearch");
        game.Until($"Friend{asker.Id}");
        Shot(game, "crossed");
    }

    /// <summary>The server keeps a new name in its normal form, which the player sees too, now and at the next login.</summary>
    [Theory]
    [InlineData(Languages.English, "Ali  Reza", "Ali Reza", true)]
    [InlineData(Languages.Persian, "Ａｌｉｒ", "Alir", false)]
    [InlineData(Languages.Persian, "ﻋﻠﻰ  رضا ", "على رضا", false)]
    public void A_new_name_shows_as_the_server_keeps_it(Languages language, string typed, string kept, bool firstRun)
    {
        // A new player is asked for a name at once, with the dialog already open; the others reach
        // it through their profile.
        using var game = firstRun ? GameDriver.InMenuAsNewPlayer(language) : InMenu(language);
        if (!firstRun)
        {
            game.Tap("TopMenuAvatar");
            game.Tap("EditName");
        }

        game.Tap("ChangeName/Input");
        game.Type(typed);
        game.Tap("profileSave");
        game.Tap("Yes");
        game.UntilGone("ChangeName");
        // The cases in turn: a double space becomes one, full-width letters become plain ones, and
        // Arabic presentation forms become ordinary letters while the space at the end goes.
        Assert.Equal(kept, game.ReadAccount(account => account.Player.Name));
        Shows(kept);
        game.RestartToMenu();
        Shows(kept);

        // A new player is shown the way into a first match, under a shade.
        if (!firstRun)
        {
            game.Tap("TopMenuAvatar");
            game.Until($"Profile/{kept}");
        }

        // The kept names have 8, 4 and 7 characters, which gives each case a picture of its own.
        Shot(game, $"name-kept-{kept.Length}");

        // Compares both the client's state and the menu header, as either could keep the typed
        // form. It must run in the menu, where the header is.
        void Shows(string name)
        {
            var header = game.Get<ScoreStar>().Node.Find<PlayerName>()!.Node.Find<RTLText>()!;
            Assert.Equal((name, name), (PlayerData.Name, header.OriginalText));
        }
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_name_that_could_pass_for_another_is_refused_with_a_message(Languages language)
    {
        using var game = InMenu(language);
        game.Tap("TopMenuAvatar");
        game.Tap("EditName");
        game.Tap("ChangeName/Input");
        // The escape is a Cyrillic letter that looks like a Latin a, so the name reads as
        // "Leader".
        game.Type("Le\u0430der");
        game.Tap("profileSave");
        game.Tap("Yes");
        // The dialog lets this name through to the confirmation, unlike one that is too short; the
        // refusal shows only after Yes.
        game.Until(() => game.Find("Error").Find<RTLText>()!.OriginalText == MultiLanguage.Get("invalidNameError"));
        Shot(game, "name-refused");
        // A refused name must not use up the free change, and the dialog stays open for another
        // try.
        Assert.Equal(0, PlayerData.ChangeNameCount);
        Assert.True(game.Sees("ChangeName"));
    }

    [Fact]
    public void A_rename_by_keys_asks_once_and_shows_even_if_the_back_key_closed_its_dialog()
    {
        using var game = InMenu();
        game.Tap("TopMenuAvatar");
        game.Tap("EditName");
        // Typed without a tap on the input, so the field must have the focus when the dialog
        // opens.
        game.Type("Dara");
        game.Press(Key.Enter);
        // The second Enter must not stack another confirmation on the first.
        game.Press(Key.Enter);
        Assert.Single(DialogManager.Instance.PopupGroups[PopupGroup.Default]);
        game.Network.IsStalled = true;
        game.Tap("Yes");
        // The request is already sent when its dialog is closed, so the reply has to update the
        // profile without it.
        game.Press(Key.Escape);
        game.UntilGone("ChangeName");
        game.Network.IsStalled = false;
        game.Until("Profile/Dara");
    }

    [Fact]
    public void In_a_match_requests_wait_and_profiles_have_no_friend_buttons()
    {
        using var game = InMenu();
        using var rival = StartDuel(game);
        rival.Friends(FriendCommand.Add, PlayerData.DbId);
        // Waiting until the request has arrived gives the next check its meaning: it is held back,
        // not merely late.
        game.Until(() => FriendRequest.Instance.HasUnSeenRequest());
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());

        game.Tap("Seat3");
        game.Tap("PlayerOptionsProfile");
        game.Until("Profile/Nilou");
        Shot(game, "profile-in-match");
        Assert.False(game.Sees("friendAdd") || game.Sees("PlayerId"));
    }

    [Fact]
    public void A_bots_profile_is_asked_for_with_the_look_of_its_seat()
    {
        using var game = InMenu();
        game.Tap("homePlay");
        game.EnterOnlineMatch();
        var bot = Match.GetPlayer(3);
        game.Tap("Seat3");
        game.Wait(0.6f);
        game.Tap(SeatChoice(game, "Profile"));
        game.Until($"Profile/{bot.PlayerName}");

        // One tap must send one request, whose contents are compared below.
        var request = Assert.Single(game.Network.Requests(CMD.Profile));
        var deck = request.GetObject("deck");
        // A bot has a negative id, so the request itself has to carry the look, in the order
        // level, avatar, border, dice and seeds.
        Assert.True(bot.Id < 0);
        Assert.Equal(
            [bot.Level, bot.AvatarId, bot.AvatarBorderId, bot.DiceId, .. bot.SeedIds.Select(id => (int)id)],
            [
                request.GetInt("level"), request.GetInt("avId"), request.GetInt("avBoId"), deck.GetInt("diceId"),
                deck.GetInt("seedId1"), deck.GetInt("seedId2"), deck.GetInt("seedId3"),
            ]);
        Assert.Equal(bot.PlayerName, request.GetString("pName"));
    }

    /// <summary>
    /// Sets the name directly on the server's account, past the checks and prices of a rename. The
    /// remainder gives avatars 0 to 11, so that neighbouring players look different. The caller
    /// disposes of the connection.
    /// </summary>
    private static ProtocolClient Person(GameDriver game, string name)
    {
        var person = game.Server.AddPlayer();
        person.Arrange(account => (account.Player.Name, account.Player.AvatarId) = (name, account.Id % 12));
        return person;
    }

    /// <summary>
    /// The screen's name is the first part of each path, since more than one screen has an input
    /// and a Search button.
    /// </summary>
    private static void Search(GameDriver game, string text, string screen = "FriendsPage")
    {
        game.Tap($"{screen}/Input");
        game.Type(text);
        game.Tap($"{screen}/Search");
    }

    /// <summary>
    /// The wait lets dialogs and pages finish moving, so that pictures of the same state match.
    /// </summary>
    private static void Shot(GameDriver game, string name)
    {
        game.Wait(0.6f);
        game.Shot($"friends/{name}");
    }
}
