/*
 * Checks what screens share beyond dialogs: row direction, countdowns, scene changes, toasts,
 * stickers and sound. The tests use the class's common driver and add their widgets straight to
 * the current scene. Those that depend on language set it first, before anything is built. Most
 * measure game time through the driver, while the music test polls the mixer in real time.
 */
namespace Dave.Client.Tests;

public sealed partial class ToolkitJourney
{
    [Theory]
    [InlineData(Languages.English, "01:02:05", 1)]
    [InlineData(Languages.Persian, "۰۱:۰۲:۰۵", -1)]
    public void Rows_mirror_by_language_and_clocks_do_not(Languages language, string clock, int direction)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        var parts = new TimerWithDay(Theme.Text);
        var reward = new RewardItem();
        Scenes.Current.Add(Ui.Dialog(Ui.Title("rewardPagecoinTitle"), onClose: null,
            Ui.Row(reward, Ui.Paragraph("noCoin").Grow()).FillWidth(),
            Ui.Row(Ui.Picture(Icon.Clock), Ui.Timer(Ui.Text(), out var whole)),
            Ui.Row(Ui.Picture(Icon.Calendar), parts)));
        // 3725 s is 1 h, 2 min and 5 s, hence 01:02:05 in either digits.
        reward.SetReward(ItemType.coin, 1250);
        whole.SetTime(3725, null);
        parts.SetTime(3725, null);
        game.Shot("toolkit/countdowns");

        // Sorting by canvas position gives the text as the eye meets it, whatever the order in the
        // tree. A mirrored clock would read 05:02:01.
        var fromTheLeft = parts.Node.FindAll<Label>().Where(label => label.IsLive).OrderBy(label => label.Node.CanvasPosition.X);
        Assert.Equal(clock, string.Concat(fromTheLeft.Select(label => label.Shown)));
        Assert.Contains(clock, game.Texts);
        // The sign is 1 when the text stands to the right of the reward and -1 when it stands to
        // the left.
        Assert.Equal(direction, Math.Sign(game.Find("noCoin").CanvasPosition.X - reward.Node.CanvasPosition.X));
    }

    [Theory]
    [InlineData(Languages.English, "Roll, race, win!")]
    [InlineData(Languages.Persian, "تاس بریز، بتاز، برنده شو!")]
    public void A_scene_changes_once_and_only_behind_the_logo(Languages language, string motto)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        int loads = 0;
        Scenes.Register("Next", _ => loads++);
        Dialogs.OpenScene("Next");
        Dialogs.OpenScene("Next");

        // The load must come when the logo's time is up, neither at the first request nor later.
        // The logo and motto are checked at that very moment, so they still cover the change.
        Assert.Equal(LoadingLogo.Seconds, game.Until(() => loads > 0), tolerance: 0.05f);
        Assert.True(game.Sees("Logo") && game.Sees(motto));
        game.Shot("toolkit/logo");

        game.UntilScene("Next");
        Assert.Equal((1, false), (loads, game.Sees("Logo")));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void An_ad_that_is_not_ready_is_excused_by_a_toast_that_fades(Languages language)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        AdsManager.ShowRewardedAd(ad: null, AdIdentifier.Plinko, () => Assert.Fail("Nothing was watched."));
        game.Wait(0.5f);
        game.Shot("toolkit/toast");

        // Half a second has already gone by, so the toast lasts about 2.5 to 3.1 s in all.
        Assert.InRange(game.UntilGone("Toast"), 2, 2.6f);
    }

    [Fact]
    public void A_sticker_moves_in_silence_until_it_is_played_once_with_its_sound()
    {
        var sticker = new StickerUi(1);
        Scenes.Current.Add(sticker);
        game.Wait(2.3f);
        Assert.True(ClipSource.GroupIsEmpty(""));

        sticker.PlayOnce(withSound: true);
        game.Wait(0.3f);
        Assert.Equal(1, ClipSource.GroupSfxCount(""));
        game.Wait(2);
        Assert.True(ClipSource.GroupIsEmpty(""));
    }

    [Fact]
    public void Music_off_silences_the_music_but_not_the_clicks()
    {
        SfxReferencePack.Load("Plinko").Play("main");
        Assert.True(SpinWait.SpinUntil(IsAnythingHeard, TimeSpan.FromMinutes(1)));

        AudioManager.Instance.SetMusic(false);
        // The first read after the switch may still carry some music, so its result is dropped and
        // only the next tenth must be silent.
        IsAnythingHeard();
        Assert.False(IsAnythingHeard());

        AudioManager.Instance.PlaySfx("click");
        Assert.True(SpinWait.SpinUntil(IsAnythingHeard, TimeSpan.FromMinutes(1)));
    }

    /// <summary>Takes the next tenth of a second from the mixer.</summary>
    private static bool IsAnythingHeard()
    {
        // A tenth of a second of samples for all channels together. With no mixer the buffer keeps
        // its zeros and counts as silence.
        float[] samples = new float[Mixer.SampleRate / 10 * Mixer.Channels];
        Game.Current.Host.Mixer?.Read(samples);
        return samples.Any(sample => sample != 0);
    }
}
