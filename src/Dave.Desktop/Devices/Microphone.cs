/*
 * Records mono float samples through one SDL stream, whose pointer is the only state: null means
 * closed. TryRead is for polling, as it returns false at once instead of waiting for sound.
 */
using Dave.Client;
using Dave.Engine;

namespace Dave.Desktop;

/// <summary>The system's default microphone. It is held only while it is open; SDL converts to the mixer's format.</summary>
internal sealed unsafe class Microphone : IMicrophone, IDisposable
{
    private SDL_AudioStream* stream;

    public bool IsPresent
    {
        get
        {
            int count = 0;
            // SDL returns an array that the caller must free; only the count matters here, and it
            // stays 0 if the call fails.
            SDL_free((nint)SDL_GetAudioRecordingDevices(&count));
            return count > 0;
        }
    }

    public bool Open()
    {
        Close();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        // The device starts paused, so without this no samples would arrive.
        if (stream is not null && !SDL_ResumeAudioStreamDevice(stream))
            Close();
        return stream is not null;
    }

    public bool TryRead(Span<float> samples)
    {
        // All or nothing: 480 samples need 1920 bytes, and with fewer queued nothing is taken.
        int bytes = samples.Length * sizeof(float);
        if (stream is null || SDL_GetAudioStreamAvailable(stream) < bytes)
            return false;

        fixed (float* first = samples)
            return SDL_GetAudioStreamData(stream, (nint)first, bytes) == bytes;
    }

    public void Close()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose() => Close();
}
