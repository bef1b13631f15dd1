/*
 * Covers the way from the start of the game to the menu: signing up, the terms, the narrator's
 * question, and what becomes of the stored account afterwards. Most tests run a GameDriver with
 * its own server and profile, and steer the network by cutting it or by replacing a reply.
 * StoredAccount links one start to the next, so the tests read, delete or spoil it between
 * restarts and then compare PlayerData.DbId. AssertNowhereInTheClear closes two of them by
 * searching the log and the profile's files for the password.
 */
using System.Diagnostics;
using System.Text;
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class LoginJourney
{
    [Theory]
    [InlineData(MarketType.GooglePlay, "/en/terms")]
    [InlineData(MarketType.CafeBazaar, "/fa/terms")]
    public void A_first_start_signs_up_without_typing_and_the_next_uses_the_same_account(MarketType market, string termsPage)
    {
        // The market comes in as a setting; it decides which terms page opens and is sent along
        // with the sign-up.
        using var game = new GameDriver(new() { Settings = Configuration.Settings.From(("market", $"{market}")) });
        game.Until(() => game.Get<LoginScreen>().Progress > 0.7f);
        game.Shot("login/loading");

        game.Until("termsTitle");
        Assert.Equal(1, game.Get<LoginScreen>().Progress, precision: 3);
        // The back key must not get round the terms: the tap on the next line needs them still
        // open.
        game.Press(Key.Escape);
        game.Tap("termsRead");
        Assert.EndsWith(termsPage, Assert.Single(game.OpenedLinks));
        game.Wait(0.5f);
        game.Shot("login/terms");

        // Without a browser the player is told where the terms are, and the back key takes only that notice away.
        game.OpensNoLinks = true;
        game.Tap("termsRead");
        // The link is recorded even when it cannot be opened, so the last one is the one the
        // notice must name.
        game.Until(MultiLanguage.Get("linkFailed", ("link", game.OpenedLinks[^1])));
        game.Wait(0.5f);
        game.Shot("login/terms-no-browser");
        game.Press(Key.Escape);
        game.UntilGone("Popup");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.True(game.CanTap("termsAccept"));

        game.Tap("termsAccept");
        // Until returns the seconds waited, so this also checks the pause between accepting and
        // the narrator.
        Assert.InRange(game.Until("introNo"), 2.1f, 2.25f);
        game.Wait(0.5f);
        game.Shot("login/narrator");
        game.Tap("introNo");
        game.UntilScene(SceneNames.Menu);

        // Loaded before the restart, to compare with what the next start logs in as.
        var (account, seeds) = (StoredAccount.Load()!, PlayerSeeds.Instance.seeds);
        game.RestartToMenu();
        Assert.Equal(seeds, PlayerSeeds.Instance.seeds);
        Assert.Equal((account.Id, 2), (PlayerData.DbId, PlayerData.TutorialStep));
        // Single over both starts: the second one must have logged in, not signed up again.
        Assert.Equal(market, Assert.Single(game.Network.Requests(CMD.SignUp)).GetEnum<MarketType>("market"));
        AssertNowhereInTheClear(game, account.Password);

        // Another profile has no stored account, so it begins with the terms and gets a new one.
        game.SwitchProfile("second");
        game.Until("termsTitle");
        Assert.NotEqual(account.Id, PlayerData.DbId);
    }

    [Fact]
    public void Yes_to_the_narrator_opens_the_first_match_whatever_is_clicked_next()
    {
        using var game = new GameDriver();
        // Without the terms the narrator is the first thing asked.
        game.Server.Values.ShouldShowTOS = false;
        game.Tap("introYes");
        // Clicks at the place of the other button, whether or not it still takes taps; the first
        // answer must hold.
        game.TapAt(game.Find("introNo").CanvasPosition);
        game.UntilScene(SceneNames.Game);
        Assert.Equal((false, 0), (Statics.IsOnlineGame, game.Network.Requests(CMD.Tutorial).Count(r => r.GetBool("claim"))));
    }

    [Fact]
    public void The_terms_are_asked_again_after_a_lost_connection_and_refusing_them_quits()
    {
        using var game = new GameDriver();
        game.Until("termsTitle");
        game.Network.Cut();
        game.Tap("Retry");
        game.UntilGone("termsTitle");

        // The first answer fails on the server, and is sent again.
        game.ExpectError("Cannot Register User Terms");
        // While only one request has been counted its reply is swapped for an error; by the second
        // reply the count is 2, and that one passes unchanged.
        game.Network.InterceptMessage = message =>
            message is ExtensionResponse { Cmd: CMD.UpdateTermsState } && game.Network.Requests(CMD.UpdateTermsState).Count == 1
                ? new ExtensionResponse(CMD.UpdateTermsState, new SfsObject().PutEnum("errorCode", OperationCode.ExceptionError))
                : message;
        game.Tap("termsExit");
        // Quitting has to wait for the repeated request, or the server would not hear of the
        // refusal.
        Assert.InRange(game.Until(() => Game.Current.QuitRequested), 2, 2.2f);
        Assert.False(game.ReadAccount(account => account.State<InstallState>().TermsAccepted));
    }

    [Fact]
    public void Retry_takes_the_old_scenes_questions_along_and_Escape_under_the_logo_asks_none()
    {
        using var game = GameDriver.InMenu();
        game.Press(Key.Escape);
        game.Until("Popup");
        game.Network.Cut();
        game.Until(MultiLanguage.Get("connectionLostMessage"));
        game.Tap("Popup/Yes");

        // Waiting for the change to begin keeps the menu being left from passing for the new one
        // in the next wait.
        game.Until(() => DialogManager.Instance.ChangingScene);
        game.Until(() => MenuManager.IsLoaded);
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Menu);
        Assert.False(game.Sees("Popup"));
    }

    [Fact]
    public void An_account_left_in_the_preferences_moves_to_the_credential_store()
    {
        using var game = GameDriver.InMenu();
        var account = StoredAccount.Load()!;
        // Puts the account back where only the preferences have it, so that the restart must find
        // and move it.
        StoredAccount.Delete();
        Prefs.SetInt(StoredAccount.PlayerIdPrefKey, account.Id);
        Prefs.SetString(StoredAccount.PlayerPasswordPrefKey, account.Password);

        game.RestartToMenu();
        Assert.Equal(account.Id, PlayerData.DbId);
        // Moving is not enough: a copy left in the preferences file would be found here.
        AssertNowhereInTheClear(game, account.Password);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_refused_account_can_be_given_up_for_a_fresh_one(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        var refused = PlayerData.DbId;
        // A real account with a wrong password makes the server refuse the login.
        SfsManager.SavePlayerAccount(refused, "not the password");

        game.Restart();
        game.Until(ConnectionMessages.LoginErrorMessage);
        game.Wait(0.5f);
        game.Shot("login/refused");
        game.Tap("Yes");
        game.Until("termsTitle");
        Assert.NotEqual(refused, PlayerData.DbId);
    }

    [Fact]
    public void Another_account_does_not_inherit_a_prize_but_the_same_one_keeps_it()
    {
        using var game = GameDriver.InMenu();
        var reply = game.Server.AddPlayer().Joined;
        JoinZoneData.Apply(reply);
        // Set after the first Apply, which makes this the current account; the same reply then
        // keeps the prize, and another account's reply clears it.
        Statics.PlayerDailyPrize = new SfsObject();

        JoinZoneData.Apply(reply);
        Assert.NotNull(Statics.PlayerDailyPrize);
        JoinZoneData.Apply(game.Server.AddPlayer().Joined);
        Assert.Null(Statics.PlayerDailyPrize);
    }

    /// <summary>
    /// Searches raw bytes for the password in UTF-8, so the format of a file does not matter; the
    /// path is the assertion's message and names the file that failed.
    /// </summary>
    private static void AssertNowhereInTheClear(GameDriver game, string password)
    {
        Assert.DoesNotContain(game.LogLines, line => line.Contains(password));

        // The server's lock holds nothing, and is not to be opened while the server runs.
        var files = Directory.GetFiles(game.ProfileFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "server.lock");
        foreach (var file in files)
            Assert.True(ReadAsABackupWould(file).AsSpan().IndexOf(Encoding.UTF8.GetBytes(password)) < 0, file);
    }

    /// <summary>Reads a file with a tool that takes no lock: the running server holds one on its store, which .NET's own
    /// reads wait for.</summary>
    private static byte[] ReadAsABackupWould(string file)
    {
        using var cat = Process.Start(new ProcessStartInfo("cat", [file]) { RedirectStandardOutput = true })!;
        using var bytes = new MemoryStream();
        // Read to the end before waiting for the exit, since a full pipe would keep the tool from
        // finishing. The base stream gives the bytes undecoded.
        cat.StandardOutput.BaseStream.CopyTo(bytes);
        cat.WaitForExit();
        Assert.Equal(0, cat.ExitCode);
        return bytes.ToArray();
    }
}
