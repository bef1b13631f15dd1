namespace Dave.Client;

/// <summary>A dark trough with a glossy fill, which grows from the side on which the language starts.</summary>
public sealed class ProgressBar : Component
{
    private readonly Node track = new("Track");
    private readonly Plate fill;

    public ProgressBar(Tone tone)
    {
        fill = new Plate(tone, radius: 100) { Lip = 0 };
        this.With(new Box(Theme.Trough, cornerRadius: 100)).Tall(48).Add(track.Fill(5).Add(fill.Fill().Hidden()));
    }

    public Tone Tone { get => fill.Tone; set => fill.Tone = value; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            fill.Active = field > 0;

            // The fill is never shorter than it is tall, so that its round ends keep their shape.
            float roundEnd = (Node.Size.Y - 10) * (1 - field);
            fill.Node.AnchorMin = new Vector2(MultiLanguage.Pick(0, 1 - field), 0);
            fill.Node.AnchorMax = new Vector2(MultiLanguage.Pick(field, 1), 1);
            fill.Node.Margin = MultiLanguage.Pick(new Insets(0, 0, -roundEnd, 0), new Insets(-roundEnd, 0, 0, 0));
        }
    }

    public Tween FillTo(float value, float seconds)
    {
        track.KillTweens();
        return Tween.Value(track, Value, value, seconds, reached => Value = reached);
    }
}
