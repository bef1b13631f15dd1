namespace Dave.Engine;

/// <summary>One wave of an instrument with its envelope, modulation and filter. docs/sound.md explains the options.</summary>
internal sealed record Layer(Wave Wave)
{
    public float Gain { get; init; } = 1;
    public float Ratio { get; init; } = 1;
    public float Attack { get; init; } = 0.003f;
    public float Release { get; init; } = 0.04f;

    /// <summary>Seconds in which a struck note dies away, whatever its written length; 0 for a held note.</summary>
    public float Ring { get; init; }

    public Contour Shape { get; init; } = new(1);
    public Contour Bend { get; init; } = new(1);
    public Modulation Vibrato { get; init; }
    public Modulation Tremolo { get; init; }
    public Modulation Fm { get; init; }
    public Pass Pass { get; init; }
    public Contour? Cutoff { get; init; }
    public float Resonance { get; init; } = 0.8f;

    /// <summary>The size of the mouth that the wave speaks through, 1 being a grown person's; 0 for none.</summary>
    public float MouthSize { get; init; }

    /// <summary>How long a note of the given written length is heard.</summary>
    public float Duration(float held) => Ring > 0 ? Ring : held + Release;

    /// <summary>Gain and ratio multiply, so that they scale a whole instrument; the other options replace.</summary>
    public Layer With(string key, string value) => key switch
    {
        "gain" => this with { Gain = Gain * RecipeLine.ParseNumber(value) },
        "ratio" => this with { Ratio = Ratio * RecipeLine.ParseNumber(value) },
        "attack" => this with { Attack = RecipeLine.ParseNumber(value) },
        "release" => this with { Release = RecipeLine.ParseNumber(value) },
        "ring" => this with { Ring = RecipeLine.ParseNumber(value) },
        "shape" => this with { Shape = Contour.Parse(value) },
        "bend" => this with { Bend = Contour.Parse(value) },
        "vibrato" => this with { Vibrato = Modulation.Parse(value) },
        "tremolo" => this with { Tremolo = Modulation.Parse(value) },
        "fm" => this with { Fm = Modulation.Parse(value) },
        "low" => this with { Pass = Pass.Low, Cutoff = Contour.Parse(value) },
        "band" => this with { Pass = Pass.Band, Cutoff = Contour.Parse(value) },
        "high" => this with { Pass = Pass.High, Cutoff = Contour.Parse(value) },
        "q" => this with { Resonance = RecipeLine.ParseNumber(value) },
        "mouth" => this with { MouthSize = RecipeLine.ParseNumber(value) },
        _ => throw new FormatException($"There is no option \"{key}\"."),
    };
}
