/*
 * Carries two window choices as plain settable properties, under the section "window": processor
 * drawing, off by default, and a first height.
 */
using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Desktop;

/// <summary>How the window is drawn.</summary>
[SettingsSection("window")]
public sealed class WindowSettings
{
    [Description("Draw on the processor even where OpenGL works.")]
    public bool Raster { get; set; }

    [Description("The window's first height; 0 fits the screen.")]
    public int Height { get; set; }
}
