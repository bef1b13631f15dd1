/*
 * Works through the settings page, from linking and unlinking an account to the language, the
 * support links and the folding sound widget. The market setting decides which kind of link the
 * page offers, so many tests choose it when they build the driver. Linking tests often use two
 * profiles in one driver: the first links an identity, the second signs in with the same one and
 * must end up on the first account. Replies are stalled or replaced through game.Network to see
 * what the page does while it waits and when it is refused. The private helpers at the end do the
 * typing, the reading of the sent code and the wait for a new login.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class SettingsJourney
{
    private const string OpenSettings = "Settings";

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_linked_phone_recovers_the_account_on_a_second_device(Languages language)
    {
        using var game = GameDriver.InMenu(
            new DriverOptions { Language = language, Settings = SettingsWith("market", "CafeBazaar") });
        int first = PlayerData.DbId;
        game.Tap(OpenSettings);
        game.Tap("MusicToggle");
        game.Tap("Link");
        // Four digits are too few. The client refuses them itself, so no PhoneConnect request may
        // leave.
        Enter(game, "phone", "0912");
        game.Until(MultiLanguage.Get("phoneNumberIsNotValid"));
        game.Tap("Ok");
        Assert.Empty(game.Network.Requests(CMD.PhoneConnect));
        // The field still holds 0912 and Enter types behind it, so these seven Persian digits
        // complete the number. The account must store it in Latin digits, as 09121234567.
        Enter(game, "phone", "۱۲۳۴۵۶۷", shot: "settings/phone");
        Enter(game, "code", SentCode(game), shot: "settings/code");
        game.Tap("Ok");
        game.Wait(0.6f);
        Assert.True(game.Sees("connected"));
        // The default of 1 matters: only a stored 0 proves that the music toggle was saved.
        Assert.Equal(("09121234567", 0), (game.ReadAccount(account => account.Player.Phone), Prefs.GetInt("music", 1)));
        game.Shot("settings/linked");

        // The second profile plays the part of another device with an account of its own.
        game.SwitchProfile("second", Players.Seasoned);
        game.UntilScene(SceneNames.Menu);
        int second = PlayerData.DbId;
        game.Tap(OpenSettings);
        // Leaves a stored sound preference with the second account; it must not follow the player
        // to the first one.
        game.Tap("SoundToggle");
        game.Tap("Link");
        Enter(game, "phone", "09121234567");
        Enter(game, "code", SentCode(game));
        // Marks an unfinished purchase for the second account. It has to be hidden after the
        // switch and found again when the player returns.
        Prefs.SetString(Market.UnfinishedPurchaseKey, "unfinished");
        string? token = PushMessaging.GetToken();
        // The phone already belongs to the first account, so the page asks before it switches.
        game.Tap("Yes");
        Relogin(game);
        Assert.NotEqual(token, PushMessaging.GetToken());
        Assert.Equal((first, false, false), (PlayerData.DbId, Prefs.Has("sfx"), Prefs.Has(Market.UnfinishedPurchaseKey)));

        game.ChecksHoldings = false;
        // Goes back to the second account directly, without a login, and its own preferences must
        // be in place again.
        AccountSwitch.MoveTo(second, "");
        Assert.Equal("unfinished", Prefs.GetString(Market.UnfinishedPurchaseKey));
    }

    [Fact]
    public void The_App_Store_build_links_through_its_own_sign_in()
    {
        using var game = GameDriver.InMenu(new DriverOptions { Settings = SettingsWith("market", "AppStore") });
        game.Tap(OpenSettings);
        game.Until("appstoreConnect");
        TapAll(game, "Link", "signIn", "Ok");
        Assert.True(game.Sees("connected"));
    }

    [Fact]
    public void A_link_keeps_its_waiting_panel_until_the_reply_whoever_else_lifts_it()
    {
        using var game = GameDriver.InMenu(new DriverOptions { Settings = SettingsWith("market", "AppStore") });
        game.Tap(OpenSettings);
        game.Until("appstoreConnect");
        // From here on no reply gets through, though the request is still recorded, which lets the
        // test wait for it to be sent.
        game.Network.IsStalled = true;
        TapAll(game, "Link", "signIn");
        game.Until(() => game.Network.Requests(CMD.GooglePlayGames).Count == 1);
        // Stands for some other code closing the panel. The link still waits for its reply, so the
        // panel has to be there a moment later.
        DialogManager.Instance.CloseWaiting();
        game.Wait(0.1f);
        Assert.True(DialogManager.Instance.IsWaiting);

        game.Network.IsStalled = false;
        game.Tap("Ok");
        Assert.True(game.Sees("connected"));
        Assert.False(DialogManager.Instance.IsWaiting);
    }

    [Fact]
    public void A_platform_link_restores_the_account_and_a_refused_unlink_changes_nothing()
    {
        using var game = GameDriver.InMenu();
        // The path is worked out once, in the first profile's folder. The second profile signs in
        // from the same folder and so meets the same identity.
        game.Settings.Get<SignInSettings>().Folder = Path.Combine(game.ProfileFolder, "identity");
        int first = PlayerData.DbId;
        TapAll(game, OpenSettings, "Link");
        game.Wait(0.6f);
        game.Shot("settings/sign-in");
        TapAll(game, "signIn", "Ok");
        Assert.True(game.Sees("connected"));
        // The platform id must not appear in any line of the log.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(PlayerData.GoogleId));

        game.SwitchProfile("second", Players.Seasoned);
        game.UntilScene(SceneNames.Menu);
        // The identity is linked to the first account already, so signing in takes two
        // confirmations and then leads through the login.
        TapAll(game, OpenSettings, "Link", "signIn", "Yes", "Yes");
        Relogin(game);
        Assert.Equal(first, PlayerData.DbId);

        // The menu goes on to promote the tournament that this login has not seen.
        game.Wait(1);
        if (game.Sees("TournamentPromoteBtn"))
            game.Press(Key.Escape);

        // Puts an error in place of each GooglePlayGames reply and lets other messages pass. The
        // page must report the error and still show the account as connected.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.GooglePlayGames }
            ? new ExtensionResponse(CMD.GooglePlayGames, Reply.Error(OperationCode.ExceptionError))
            : message;
        TapAll(game, OpenSettings, "Link", "Yes", "Yes");
        game.Until(MultiLanguage.Get("googleConnectError"));
        Assert.True(game.Sees("connected"));
    }

    [Fact]
    public void An_unlink_shows_on_the_page_before_the_reply()
    {
        using var game = GameDriver.InMenu();
        game.Settings.Get<SignInSettings>().Folder = Path.Combine(game.ProfileFolder, "identity");
        TapAll(game, OpenSettings, "Link", "signIn", "Ok");
        Assert.True(game.Sees("connected"));

        // With the reply held back, the page and the data differ for a while: the button offers to
        // connect again at once, but GoogleId is kept until the server has answered.
        game.Network.IsStalled = true;
        TapAll(game, "Link", "Yes", "Yes");
        Assert.True(game.Sees("googleConnect"));
        Assert.NotEmpty(PlayerData.GoogleId);

        game.Network.IsStalled = false;
        game.Until(() => PlayerData.GoogleId.Length == 0);
        Assert.True(game.Sees("googleConnect"));
    }

    [Fact]
    public void A_refused_unlink_keeps_the_phone()
    {
        const string phone = "09121234567";
        using var game = GameDriver.InMenu(new DriverOptions
        {
            Settings = SettingsWith("market", "CafeBazaar"),
            Player = account =>
            {
                Players.Seasoned(account);
                account.Player.Phone = phone;
            },
        });
        // The refusal comes as an ordinary reply with done set to false, not as an error code, and
        // must still leave the phone number in place.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.PhoneConnect }
            ? new ExtensionResponse(CMD.PhoneConnect, new SfsObject().PutBool("done", false))
            : message;
        TapAll(game, OpenSettings, "Link", "Yes");
        game.Until(MultiLanguage.Get("serverErrorTryAgain"));
        Assert.Equal(phone, PlayerData.PhoneNumber);
        Assert.True(game.Sees("connected"));
    }

    [Fact]
    public void Choosing_English_restarts_at_the_login()
    {
        using var game = GameDriver.InMenu(Languages.Persian);
        // Answering No must leave the language alone; only Yes goes back through the login.
        TapAll(game, OpenSettings, "languageEnglish", "No");
        Assert.True(MultiLanguage.IsRTL);
        TapAll(game, "languageEnglish", "Yes");
        Relogin(game);
        Assert.False(MultiLanguage.IsRTL);
    }

    /// <summary>
    /// A plain address and an https link both open, which makes 2. An address with a query behind
    /// it and a link with another scheme open nothing, which makes 0.
    /// </summary>
    [Theory]
    [InlineData("help@dave.example", "https://dave.example/chat", 2)]
    [InlineData("help@dave.example?bcc=spy@evil.example", "myket://comment", 0)]
    public void Support_opens_only_one_address_and_web_links(string email, string telegram, int opened)
    {
        var settings = SettingsWith("values:supportEmail", email).With(("values:supportTelegram", telegram));
        using var game = GameDriver.InMenu(new DriverOptions { Settings = settings });
        TapAll(game, OpenSettings, "settingsEmail", "settingsTelegram");
        Assert.Equal(opened, game.OpenedLinks.Count);
    }

    /// <summary>
    /// An ampersand would begin the next field, a hash would end the query and a percent sign would
    /// begin an escape, so these are encoded. Other reserved characters stay as they are, and text
    /// outside ASCII turns into its UTF-8 bytes, four of them for the dice.
    /// </summary>
    [Theory]
    [InlineData("  Player Id  :  1001 .", "%20%20Player%20Id%20%20:%20%201001%20.")]
    [InlineData("\n\r\t", "%0A%0D%09")]
    [InlineData("(a)=b/c?d@e;f,g+h!i$j'k*l[m]", "(a)=b/c?d@e;f,g+h!i$j'k*l[m]")]
    [InlineData("a&b#c%d\"e<f>", "a%26b%23c%25d%22e%3Cf%3E")]
    [InlineData("سلام 🎲", "%D8%B3%D9%84%D8%A7%D9%85%20%F0%9F%8E%B2")]
    public void Mail_text_keeps_the_reserved_characters_but_none_that_would_end_its_field(string text, string expected)
    {
        Assert.Equal(expected, NewSetting.EscapeUriText(text));
    }

    [Fact]
    public void The_sound_widget_switches_while_unfolded_and_folds_for_a_dialog()
    {
        // Builds a scene with only a backdrop and the widget, since the menu is not needed here.
        using var game = new GameDriver(new() { Scene = scene => scene.Add(Ui.Backdrop("Backgrounds/Night"), new Setting()) });
        Assert.False(game.CanTap("SoundToggle"));
        TapAll(game, "Settings", "SoundToggle");
        game.Wait(0.5f);
        game.Shot("settings/widget");
        // Opening any notice is enough to fold the widget, but the sound stays switched off.
        DialogManager.Notice("ok");
        Assert.Equal((false, 0), (Setting.IsOpen, Prefs.GetInt("sfx", 1)));
    }

    private static Configuration.Settings SettingsWith(string key, string value) => Configuration.Settings.From((key, value));

    private static void TapAll(GameDriver game, params string[] targets) => Array.ForEach(targets, target => game.Tap(target));

    private static void Relogin(GameDriver game)
    {
        // The old menu is still the current scene when this is called. Waiting for the login first
        // keeps the second wait from being met by that old menu.
        game.Until(() => Scenes.Current.Name == SceneNames.Login);
        game.UntilScene(SceneNames.Menu);
    }

    /// <summary>
    /// The step names both controls: "phone" types into phonePanel/Input and then taps phoneSubmit.
    /// </summary>
    private static void Enter(GameDriver game, string step, string text, string? shot = null)
    {
        game.Tap($"{step}Panel/Input");
        // Moves the caret behind whatever the field holds, so the text is added and does not
        // replace it.
        game.Press(Key.End);
        game.Type(text);
        if (shot != null)
        {
            game.Wait(0.5f);
            game.Shot(shot);
        }

        game.Tap($"{step}Submit");
    }

    private static string SentCode(GameDriver game)
    {
        // The panel opens once the code is sent, so the outbox is not read too early.
        game.Until("codePanel");
        // Takes the last CodeLength characters of the last line; earlier lines may hold codes from
        // an earlier link.
        return File.ReadLines(game.Server.Core.Get<PhoneFeature>().Outbox.FilePath).Last()[^PhoneRules.CodeLength..];
    }
}
