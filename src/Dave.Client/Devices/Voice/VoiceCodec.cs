using Concentus;
using Concentus.Enums;

namespace Dave.Client;

/// <summary>Packs one person's speech into Opus frames, or unpacks it. Each frame builds on those before it.</summary>
public sealed class VoiceCodec
{
    public const int FrameSamples = Mixer.SampleRate / VoiceRules.FramesPerSecond;

    private const int Bitrate = 24_000;

    /// <summary>Of 10. Encoding runs on the game's thread.</summary>
    private const int Complexity = 3;

    private IOpusEncoder? encoder;
    private IOpusDecoder? decoder;

    public byte[] Encode(ReadOnlySpan<float> frame)
    {
        if (encoder == null)
        {
            UseManagedCodec();
            encoder = OpusCodecFactory.CreateEncoder(Mixer.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
            (encoder.Bitrate, encoder.Complexity) = (Bitrate, Complexity);
        }

        Span<byte> packet = stackalloc byte[VoiceRules.MaxFrameBytes];
        return packet[..encoder.Encode(frame, FrameSamples, packet, packet.Length)].ToArray();
    }

    /// <returns>The number of samples; 0 for a packet that is not speech.</returns>
    public int Decode(ReadOnlySpan<byte> packet, Span<float> frame)
    {
        try
        {
            if (decoder == null)
            {
                UseManagedCodec();
                decoder = OpusCodecFactory.CreateDecoder(Mixer.SampleRate, 1);
            }

            return decoder.Decode(packet, frame, FrameSamples);
        }
        catch (Exception error) when (error is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            decoder = null;
            return 0;
        }
    }

    /// <summary>
    /// Other players' bytes are decoded here, so they never reach native code. Set when a codec is first needed, so that a
    /// player who never hears or speaks leaves the codec's library unloaded.
    /// </summary>
    private static void UseManagedCodec() => OpusCodecFactory.AttemptToUseNativeLibrary = false;
}
