namespace Dave.Client;

/// <summary>A button that switches a preference of the device, which is on by default, and shows its state.</summary>
public class PreferenceToggle : Component
{
    private readonly string preference;
    private readonly (Icon Icon, Tone Tone) on, off;
    private readonly Action<bool>? apply;
    private readonly KitButton button;
    private readonly MaterialSwitcher material;

    /// <param name="apply">Makes the game follow the preference.</param>
    public PreferenceToggle(string preference, (Icon, Tone) on, (Icon, Tone) off, float size, Action<bool>? apply)
    {
        (this.preference, this.on, this.off, this.apply) = (preference, on, off, apply);
        this.Named(preference).Sized(size).Add(button = Ui.IconButton(this.on.Icon, this.on.Tone, Flip, size));
        this.With(material = new MaterialSwitcher(button.Picture) { MatOff = new ImageMaterial(Color.White.WithAlpha(0.7f)) });
    }

    private bool IsOn => Prefs.GetInt(preference, 1) == 1;

    /// <summary>Makes the game follow what is stored.</summary>
    public void Apply() => apply?.Invoke(IsOn);

    protected override void OnEnable() => Redraw();

    private void Flip()
    {
        Prefs.SetInt(preference, IsOn ? 0 : 1);
        Apply();
        Redraw();
    }

    private void Redraw()
    {
        var (icon, tone) = IsOn ? on : off;
        button.Tone = tone;
        material.SetMaterial(on: tone != Tone.Grey);
        button.Picture.Sprite = Ui.SpriteOf(icon);
    }
}
