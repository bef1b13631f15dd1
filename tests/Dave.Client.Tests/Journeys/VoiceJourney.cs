namespace Dave.Client.Tests;

public sealed class VoiceJourney : OnlineTest
{
    private const float Hertz = 3100;
    private const float Audible = 0.1f;

    private readonly ToneMicrophone microphone = new(Hertz);
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void AToneCrossesTheRelayOnlyWhileTheButtonIsHeld(Languages language)
    {
        using var game = OnOnlinePage(language);
        game.Tap("VoiceSwitch");
        game.Until(MultiLanguage.Get("getMicPermessionDescription"));
        game.Tap("Ok");
        game.Wait(0.6f);
        game.Shot("voice/permission");
        game.Tap("notifAllow");
        game.Wait(0.6f);
        game.Shot("voice/switch");
        Assert.True(game.Sees("voiceChatEnable"));

        using var rival = Rival(game);
        game.Tap(game.Get<OnlineContent>().Node.FindAll<GameModeButton>().Last());
        game.Tap("OnlineContent/Play");
        game.Until(() => MatchMake.IsShowing);
        rival.Search(GameModeByCount.FourPlayer, voice: true);
        game.EnterOnlineMatch();
        rival.JoinVoice(rival.VoiceChannel());
        game.Until("Seat2/VoiceReady");
        game.Until("voiceChatHint");
        game.Shot("voice/hint");
        Assert.True(game.Sees("Seat3/NoVoice") && game.Sees("Seat4/NoVoice") && !microphone.IsOpen);

        game.Hold("Talk");
        game.Wait(0.5f);
        game.Shot("voice/talking");
        Assert.True(game.Sees("Seat1/Speaking") && !game.Sees("voiceChatHint"));
        game.Release();
        Assert.False(microphone.IsOpen);
        game.UntilGone("Seat1/Speaking", timeout: 0.5f);

        // The rival plays back what reached it.
        var frames = rival.TakePushes(CMD.VoiceFrame).Select(push => push.GetByteArray("data")).ToList();
        Assert.InRange(frames.Count, 23, 27);
        Assert.True(Heard(game, rival, frames) > Audible);
        Assert.True(game.Sees("Seat2/Speaking"));

        game.Tap("Seat2/Voice");
        Assert.True(Heard(game, rival, frames) < Audible);
        Assert.True(game.Sees("Seat2/VoiceMuted") && !game.Sees("Seat2/Speaking"));

        // Unmuted in mid-speech, the badge lights at once and goes out with the speech. Noise does no harm.
        game.Tap("Seat2/Voice");
        Assert.True(game.Sees("Seat2/Speaking"));
        rival.Speak([0xff, 0xff, 0xff]);
        game.Until("Seat2/VoiceReady", timeout: 0.5f);

        game.Hold("Talk");
        Game.Current.SetFocus(false);
        game.Step();
        Assert.False(microphone.IsOpen);
        Game.Current.SetFocus(true);

        game.Restart();
        game.UntilScene(SceneNames.Game);
        game.Until("Seat2/VoiceReady");
        Assert.False(game.Sees("voiceChatHint"));
        game.Hold("Talk");
        Assert.True(microphone.IsOpen);
        game.Get<HUD>().Active = false;
        Assert.False(microphone.IsOpen);
    }

    [Fact]
    public void AFailureIsShownAfterThreeRetriesAndTheMatchGoesOn()
    {
        using var game = OnOnlinePage(Languages.English);
        MicrophonePermission.IsGranted = VoiceChatUtil.AllowMicOnce = true;
        microphone.IsPresent = false;
        game.Tap("VoiceSwitch");
        game.Tap("OnlineContent/Play");
        game.EnterOnlineMatch();
        var button = game.Get<MicrophoneController>();
        game.Until(() => button.Shown == MicrophoneController.Look.Failed);
        game.Shot("voice/failed");
        Assert.True(game.Sees("Seat1/NoVoice"));

        microphone.IsPresent = true;
        game.Server.Settings.VoiceChat = false;
        game.Tap("Talk");
        game.Until(() => button.Shown == MicrophoneController.Look.Failed);
        Assert.Equal(3, game.Network.Requests(CMD.VoiceLogin).Count);

        game.Server.Settings.VoiceChat = true;
        game.Tap("Talk");
        game.Until(() => button.Shown == MicrophoneController.Look.Ready);
        game.PlayOnlineTurn();
    }

    [Fact]
    public void ARefusalLeadsToTheSettingsAndTheChoiceOutlastsASilentBoard()
    {
        using var game = OnOnlinePage(Languages.English);
        game.Tap("VoiceSwitch");
        game.Tap("Ok");
        game.Tap("notifDeny");
        game.Tap("Ok");
        game.Tap("AppSettingsPanel/Switch");
        game.Shot("voice/settings");
        game.Tap("AppSettingsPanel/Close");
        Assert.False(VoiceChatUtil.UseVoiceChat);

        game.Tap("VoiceSwitch");
        Assert.True(VoiceChatUtil.UseVoiceChat);

        var toggle = game.Get<MenuVoiceChatController>();
        toggle.EnableVoiceChat(false);
        game.Tap("VoiceSwitch");
        game.Until(MultiLanguage.Get("noVoiceChatTitle"));
        Assert.False(VoiceChatUtil.UseVoiceChat);
        toggle.EnableVoiceChat(true);
        Assert.True(VoiceChatUtil.UseVoiceChat);
    }

    private GameDriver OnOnlinePage(Languages language)
    {
        var game = GameDriver.InMenu(new DriverOptions
        {
            Language = language,
            Player = Players.Seasoned + (Action<Dave.Server.Account>)(account => account.Player.Cups = 100),
            Microphone = microphone,
            Mixer = mixer,
        });
        game.Tap("homeParty");
        game.Tap("playTabOnline");
        return game;
    }

    /// <summary>How strong the tone is in the game's sound while the rival sends the frames.</summary>
    private double Heard(GameDriver game, ProtocolClient rival, List<byte[]> frames)
    {
        var sound = new float[VoiceCodec.FrameSamples * Mixer.Channels];
        foreach (var frame in frames)
        {
            rival.Speak(frame);
            game.Step();
            mixer.Read(sound);
        }

        var tone = System.Numerics.Complex.Zero;
        for (int i = 0; i < VoiceCodec.FrameSamples; i++)
            tone += System.Numerics.Complex.FromPolarCoordinates(sound[i * Mixer.Channels], Math.Tau * Hertz * i / Mixer.SampleRate);
        return 2 * tone.Magnitude / VoiceCodec.FrameSamples;
    }
}
