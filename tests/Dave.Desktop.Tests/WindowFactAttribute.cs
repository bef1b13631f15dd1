namespace Dave.Desktop.Tests;

/// <summary>A test that opens real windows and moves the mouse, and so runs only on a display that is set aside for it.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("DAVE_TEST_WINDOWS") is null)
            Skip = "It needs X11 and xdotool: DAVE_TEST_WINDOWS=1 xvfb-run -a dotnet test tests/Dave.Desktop.Tests";
    }
}
