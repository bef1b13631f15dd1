namespace Dave.Client;

/// <summary>How a dialog's panel comes or goes: by tweens, or by a clip of an animator in their place.</summary>
public sealed record DialogEffects
{
    public static DialogEffects None { get; } = new();

    public static DialogEffects PopIn { get; } = new() { Fade = new(0, 1, 0.15f), Scale = new(0.75f, 1, 0.3f, Ease.OutBack) };

    public static DialogEffects PopOut { get; } = new() { Fade = new(1, 0, 0.15f), Scale = new(1, 0.85f, 0.15f, Ease.InQuad) };

    /// <summary>For a page that covers the screen.</summary>
    public static DialogEffects SlideIn { get; } =
        new() { Fade = new(0, 1, 0.2f), Move = new(new(0, 160), default, 0.3f, Ease.OutCubic) };

    public static DialogEffects SlideOut { get; } =
        new() { Fade = new(1, 0, 0.18f), Move = new(default, new(0, 160), 0.18f, Ease.InQuad) };

    public Effect<float>? Fade { get; init; }

    public Effect<Vector2>? Move { get; init; }

    public Effect<float>? Scale { get; init; }

    public (Animator Player, string Name, float Delay)? Clip { get; init; }

    /// <summary>The longest tween, without its delay.</summary>
    public float LongestTime => Math.Max(Fade?.Time ?? 0, Math.Max(Move?.Time ?? 0, Scale?.Time ?? 0));

    /// <summary>The seconds until all has played.</summary>
    public float Length => Clip is { } clip
        ? clip.Player[clip.Name].Length + clip.Delay
        : Math.Max(Fade?.End ?? 0, Math.Max(Move?.End ?? 0, Scale?.End ?? 0));

    public IEnumerable<Tween> Play(Node panel)
    {
        if (Clip is { } clip)
        {
            clip.Player[clip.Name].Sample(0);
            return [Tween.Delay(panel, clip.Delay).OnComplete(() => clip.Player.Play(clip.Name))];
        }

        Tween?[] tweens =
        [
            Fade?.Play(panel, float.Lerp, alpha => panel.Alpha = alpha),
            Move?.Play(panel, Vector2.Lerp, position => panel.Position = position),
            Scale?.Play(panel, float.Lerp, scale => panel.Scaled(scale)),
        ];
        return tweens.OfType<Tween>();
    }
}
