namespace Dave.Engine;

/// <summary>Synthesises what one layer makes of one note.</summary>
internal static class LayerRenderer
{
    // Pitch, filter and mouth move slowly, so they are worked out only this often.
    private const int ControlSamples = 16;

    // A struck note falls by about 45 dB in its ring time, and is then faded out.
    private const float RingDecay = 5;
    private const float RingFadeShare = 0.2f;

    public static void AddTo(Span<float> output, Layer layer, Note note)
    {
        var duration = layer.Duration(note.Seconds);
        var oscillator = new Oscillator(layer.Wave);
        var modulator = new Oscillator(Wave.Sine);
        var filter = new Filter(layer.Pass, layer.Resonance);
        var mouth = layer.MouthSize > 0 ? new Mouth(note.Syllable, layer.MouthSize) : null;
        var frequency = 0f;
        var count = Math.Min(output.Length, Recipe.Frames(duration));
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var progress = time / duration;
            if (i % ControlSamples == 0)
            {
                var wobble = MathF.Pow(2, layer.Vibrato.At(time) / 12);
                frequency = note.Pitch.FrequencyAt(progress) * layer.Bend.FrequencyAt(progress) * layer.Ratio * wobble;
                mouth?.MoveTo(progress);
                if (layer.Cutoff != null)
                    filter.Tune(layer.Cutoff.FrequencyAt(progress));
            }

            // The overtones of frequency modulation fade with the note, as those of a struck thing do.
            var envelope = Envelope(layer, time, duration);
            var shift = layer.Fm.Depth > 0 ? modulator.Next(frequency * layer.Fm.Rate) * layer.Fm.Depth * envelope : 0;
            var sample = oscillator.Next(frequency, shift);
            sample = mouth?.Process(sample) ?? sample;
            if (layer.Cutoff != null)
                sample = filter.Process(sample);
            output[i] += sample * envelope * layer.Gain * (1 + layer.Tremolo.At(time));
        }
    }

    private static float Envelope(Layer layer, float time, float duration)
    {
        var struck = layer.Ring > 0;
        var rise = MathF.Min(1, time / layer.Attack);
        var fall = MathF.Min(1, (duration - time) / (struck ? duration * RingFadeShare : layer.Release));
        var decay = struck ? MathF.Exp(-RingDecay * time / duration) : 1;
        return rise * fall * decay * layer.Shape.At(time / duration);
    }
}
