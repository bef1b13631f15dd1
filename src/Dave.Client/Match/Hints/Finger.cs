namespace Dave.Client;

/// <summary>A finger that shows where to tap: it points at its own position. It starts hidden.</summary>
public class Finger : Component
{
    private const float OpenSeconds = 0.467f;
    private const float CloseSeconds = 0.333f;

    private readonly Skeleton skeleton = new("Finger");

    public Finger() => this.Hidden().Add(skeleton);

    /// <summary>Shown or opening.</summary>
    public bool IsOpen { get; private set; }

    public void Show()
    {
        IsOpen = true;
        Active = true;
        Open();
    }

    public void Hide()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        StopAllRoutines();
        skeleton.Play("close");
        After(CloseSeconds, () => Active = false);
    }

    // Its routines end with the screen that it is on, so it takes up its state again when that comes back.
    protected override void OnEnable()
    {
        if (IsOpen)
            Open();
        else
            Active = false;
    }

    private void Open()
    {
        StopAllRoutines();
        skeleton.Play("open");
        After(OpenSeconds, () => skeleton.Play("loop", loop: true));
    }
}

/// <summary>The same finger among the widgets of a screen.</summary>
public sealed class FingerUi : Finger;
