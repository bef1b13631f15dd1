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
        reward.SetReward(ItemType.coin, 1250);
        whole.SetTime(3725, null);
        parts.SetTime(3725, null);
        game.Shot("toolkit/countdowns");

        var fromTheLeft = parts.Node.FindAll<Label>().Where(label => label.IsLive).OrderBy(label => label.Node.CanvasPosition.X);
        Assert.Equal(clock, string.Concat(fromTheLeft.Select(label => label.Shown)));
        Assert.Contains(clock, game.Texts);
        Assert.Equal(direction, Math.Sign(game.Find("noCoin").CanvasPosition.X - reward.Node.CanvasPosition.X));
    }

    [Fact]
    public void A_scene_changes_once_and_only_behind_the_logo()
    {
        int loads = 0;
        Scenes.Register("Next", _ => loads++);
        Dialogs.OpenScene("Next");
        Dialogs.OpenScene("Next");

        Assert.Equal(LoadingLogo.Seconds, game.Until(() => loads > 0), tolerance: 0.05f);
        Assert.True(game.Sees("Logo"));
        game.Shot("toolkit/logo");

        game.UntilScene("Next");
        Assert.Equal((1, false), (loads, game.Sees("Logo")));
    }

    [Fact]
    public void Music_off_silences_the_music_but_not_the_clicks()
    {
        SfxReferencePack.Load("Plinko").Play("main");
        Assert.True(SpinWait.SpinUntil(IsAnythingHeard, TimeSpan.FromMinutes(1)));

        AudioManager.Instance.SetMusic(false);
        IsAnythingHeard();
        Assert.False(IsAnythingHeard());

        AudioManager.Instance.PlaySfx("click");
        Assert.True(SpinWait.SpinUntil(IsAnythingHeard, TimeSpan.FromMinutes(1)));
    }

    /// <summary>Takes the next tenth of a second from the mixer.</summary>
    private static bool IsAnythingHeard()
    {
        float[] samples = new float[Mixer.SampleRate / 10 * Mixer.Channels];
        Game.Current.Host.Mixer?.Read(samples);
        return samples.Any(sample => sample != 0);
    }
}
