/*
 * Tests voice chat in online matches by sending a pure tone through it and measuring how much of
 * that tone comes out. The fake microphone and the mixer are handed to the game by OnOnlinePage,
 * so a test can watch when recording starts and read the sound that would be played. A rival
 * client joins the same channel, collects the frames that reach it and sends frames back. Heard
 * turns those into a loudness, which is compared with Audible. Other tests cover a failing server,
 * a missing microphone, a refused permission and players who did not choose voice.
 */
using Dave.Configuration;

namespace Dave.Client.Tests;

public sealed class VoiceJourney : OnlineTest
{
    private const float Hertz = 3100;
    /// <summary>
    /// Tone has an amplitude of 0.5, which Heard would report as about 0.5 if nothing were lost, so
    /// this threshold leaves room for losses on the way.
    /// </summary>
    private const float Audible = 0.1f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a microphone unplugged in
    /// one test is present again in the next.
    /// </summary>
    private readonly ToneMicrophone microphone = new(Hertz);
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_tone_crosses_the_relay_only_while_the_button_is_held(Languages language)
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
        // The last mode has to be the one for four players, since that is what the rival searches
        // for below.
        game.Tap(game.Get<OnlineContent>().Node.FindAll<GameModeButton>().Last());
        game.Tap("OnlineContent/Play");
        game.Until(() => MatchMake.IsShowing);
        rival.Search(GameModeByCount.FourPlayer, voice: true);
        game.EnterOnlineMatch();
        rival.JoinVoice(rival.VoiceChannel());
        game.Until("Seat2/VoiceReady");
        game.Until("voiceChatHint");
        game.Wait(0.5f);
        game.Shot("voice/hint");
        HudLayoutTests.AssertClearOfSeats(game, game.Get<VoiceChatTutorial>().Node);
        // Only the player and the rival have voice, so the other two seats show none. Joining the
        // channel must not open the microphone; holding the button does.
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
        // Half a second of holding gives about 25 frames, some 20 milliseconds each, with two
        // frames of slack either way.
        Assert.InRange(frames.Count, 23, 27);
        Assert.True(Heard(game, rival, frames) > Audible);
        Assert.True(game.Sees("Seat2/Speaking"));

        game.Tap("Seat2/Voice");
        // The same frames are sent again, so the drop in loudness can only come from muting the
        // seat.
        Assert.True(Heard(game, rival, frames) < Audible);
        Assert.True(game.Sees("Seat2/VoiceMuted") && !game.Sees("Seat2/Speaking"));

        // Unmuted in mid-speech, the badge lights at once and goes out with the speech. Noise does no harm.
        game.Tap("Seat2/Voice");
        Assert.True(game.Sees("Seat2/Speaking"));
        rival.Speak([0xff, 0xff, 0xff]);
        game.Until("Seat2/VoiceReady", timeout: 0.5f);

        // The button is not released here: losing the focus alone has to close the microphone,
        // within one step.
        game.Hold("Talk");
        Game.Current.SetFocus(false);
        game.Step();
        Assert.False(microphone.IsOpen);
        Game.Current.SetFocus(true);

        game.Restart();
        game.UntilScene(SceneNames.Game);
        // After the restart the rival does not join again, so the player's client must find its
        // way back into the channel by itself.
        game.Until("Seat2/VoiceReady");
        Assert.False(game.Sees("voiceChatHint"));
        game.Hold("Talk");
        Assert.True(microphone.IsOpen);
        // Hiding the HUD under a held button closes the microphone at once, without a step in
        // between.
        game.Get<HUD>().Active = false;
        Assert.False(microphone.IsOpen);
    }

    [Fact]
    public void A_failure_is_shown_after_three_retries_and_the_match_goes_on()
    {
        using var game = OnOnlinePage(Languages.English, Settings.From(("voice:needLog", "true")));
        // Voice is switched off on the server after the menu has loaded, so the failure appears
        // when the match tries to log in.
        game.Server.Settings.VoiceChat = false;
        var button = EnterVoiceMatch(game);
        game.Until(() => button.Shown == MicrophoneController.Look.Failed);
        game.Shot("voice/failed");
        Assert.True(game.Sees("Seat1/NoVoice"));
        Assert.Equal(10, game.Get<TextConsoleGUI>().Node.Children.Count);
        // The first login and three retries make four. The tap on the button below adds three more
        // requests, 4 + 3 = 7, before the failure shows again.
        Assert.Equal(4, game.Network.Requests(CMD.VoiceLogin).Count);

        game.Tap("Talk");
        game.Until(() => button.Shown == MicrophoneController.Look.Failed);
        Assert.Equal(7, game.Network.Requests(CMD.VoiceLogin).Count);

        game.Server.Settings.VoiceChat = true;
        game.Tap("Talk");
        game.Until(() => button.Shown == MicrophoneController.Look.Ready);
        game.PlayOnlineTurn();
    }

    [Fact]
    public void A_player_who_did_not_choose_voice_joins_no_channel()
    {
        using var game = InMenu();
        using var rival = StartDuel(game);
        game.Wait(1);
        Assert.False(game.Sees("Talk") || game.Sees("Seat1/Voice") || game.Sees("Seat3/Voice"));
        // Not even a login may be sent, so both kinds of request are put together and must be
        // empty.
        Assert.Empty(game.Network.Requests(CMD.VoiceLogin).Concat(game.Network.Requests(CMD.VoiceJoin)));
    }

    [Fact]
    public void A_player_without_a_microphone_listens_and_can_talk_once_one_is_plugged_in()
    {
        using var game = OnOnlinePage(Languages.English);
        using var rival = Rival(game);
        microphone.IsPresent = false;
        // The rival searches first, because EnterVoiceMatch returns only when the match has begun
        // and a later search would miss it.
        rival.Search(voice: true);
        var button = EnterVoiceMatch(game);
        rival.JoinVoice(rival.VoiceChannel());
        game.Until(() => button.Shown == MicrophoneController.Look.NoMicrophone);

        game.Hold("Talk");
        Assert.False(microphone.IsOpen || game.Sees("voiceChatHint"));
        game.Release();
        Assert.True(Heard(game, rival, Tone()) > Audible);

        // The microphone is looked for again when the button is held, so no new match is needed.
        microphone.IsPresent = true;
        game.Hold("Talk");
        Assert.True(microphone.IsOpen);
    }

    [Fact]
    public void A_refusal_leads_to_the_settings_and_the_choice_outlasts_a_silent_board()
    {
        using var game = OnOnlinePage(Languages.English);
        game.Tap("VoiceSwitch");
        game.Tap("Ok");
        game.Tap("notifDeny");
        game.Tap("Ok");
        game.Tap("AppSettingsPanel/Switch");
        game.Shot("voice/settings");
        game.Tap("AppSettingsPanel/Close");
        // Allowing the microphone in the settings does not switch voice on by itself. The next tap
        // on the switch does, without asking again.
        Assert.False(VoiceChatUtil.UseVoiceChat);

        game.Tap("VoiceSwitch");
        Assert.True(VoiceChatUtil.UseVoiceChat);

        game.Tap("OnlineContent/Next");
        game.Until("voiceChatDisable");
        game.Tap("VoiceSwitch");
        game.Until(MultiLanguage.Get("noVoiceChatTitle"));
        game.Wait(0.5f);
        game.Shot("voice/silent-board");
        game.Tap("Ok");
        // On a board without voice the value reads false, yet the choice is kept: going back to
        // the previous board makes it true again.
        Assert.False(VoiceChatUtil.UseVoiceChat);
        game.Tap("OnlineContent/Back");
        game.Until(() => VoiceChatUtil.UseVoiceChat);
    }

    private static MicrophoneController EnterVoiceMatch(GameDriver game)
    {
        // Granted beforehand, so that the tap on the switch is not held up by the questions about
        // permission.
        MicrophonePermission.IsGranted = VoiceChatUtil.AllowMicOnce = true;
        game.Tap("VoiceSwitch");
        game.Tap("OnlineContent/Play");
        game.EnterOnlineMatch();
        return game.Get<MicrophoneController>();
    }

    /// <summary>Half a second of the tone, as another client would send it.</summary>
    private static List<byte[]> Tone()
    {
        var codec = new VoiceCodec();
        var samples = Enumerable.Range(0, Mixer.SampleRate / 2).Select(i => (float)Math.Sin(PhaseAt(i)) / 2);
        // Chunk leaves a shorter last frame unless half the sample rate is a multiple of
        // FrameSamples.
        return [.. samples.Chunk(VoiceCodec.FrameSamples).Select(frame => codec.Encode(frame))];
    }

    /// <summary>
    /// The tone's angle in radians at a sample; one second of samples makes 3100 full turns. Tone
    /// and Heard both use it, so the measurement is tuned to the very frequency that is sent.
    /// </summary>
    private static double PhaseAt(int sample) => Math.Tau * Hertz * sample / Mixer.SampleRate;

    private GameDriver OnOnlinePage(Languages language, Settings? settings = null)
    {
        var game = GameDriver.InMenu(new DriverOptions
        {
            Language = language,
            Settings = settings ?? Settings.From(),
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
        // The channels are interleaved, and the buffer is overwritten with each frame. Only the
        // sound read after the last frame is measured, and an empty list leaves silence, which
        // gives 0.
        var sound = new float[VoiceCodec.FrameSamples * Mixer.Channels];
        foreach (var frame in frames)
        {
            rival.Speak(frame);
            game.Step();
            mixer.Read(sound);
        }

        // Sums the first channel against a rotating unit vector. A sine of amplitude A at this
        // frequency adds up to about A × FrameSamples / 2, so the factor in the return gives A
        // back: 0.5 in, about 0.5 out. Taking the magnitude makes a delay on the way irrelevant,
        // and other frequencies largely cancel out.
        var tone = System.Numerics.Complex.Zero;
        for (int i = 0; i < VoiceCodec.FrameSamples; i++)
            tone += System.Numerics.Complex.FromPolarCoordinates(sound[i * Mixer.Channels], PhaseAt(i));
        return 2 * tone.Magnitude / VoiceCodec.FrameSamples;
    }
}
