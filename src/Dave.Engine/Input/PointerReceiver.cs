namespace Dave.Engine;

/// <summary>
/// Takes the pointer inside its node's rectangle, and keeps it from what lies behind. Only nodes with a receiver are hit:
/// pictures and labels let the pointer through. Points and movements are in canvas units.
/// </summary>
public abstract class PointerReceiver : Component
{
    /// <summary>How long what has just appeared, moved or changed form stands before a press reaches it.</summary>
    public const float DefaultSteadySeconds = 0.3f;

    /// <summary>
    /// How long it must have stood where it stands, unmoved, before a press reaches it; longer where a tap aimed at what
    /// it springs up beside may land on it.
    /// </summary>
    public float SteadySeconds { get; set; } = DefaultSteadySeconds;

    /// <summary>Where it took the pointer on the canvas in the last frame drawn; none while it cannot be hit.</summary>
    internal Rect? Place { get; set; }

    internal double SteadySince { get; set; }

    /// <summary>Gets the press, and lets what lies behind get it too.</summary>
    public bool PassesThrough { get; set; }

    /// <summary>How far beyond the rectangle it can be hit.</summary>
    public float HitPadding { get; set; }

    public virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The press ended: let go, taken over by a drag, or cancelled.</summary>
    public virtual void OnRelease()
    {
    }

    /// <summary>Pressed and let go inside it.</summary>
    public virtual void OnClick(Vector2 point)
    {
    }

    /// <summary>Whether it wants a drag in this direction that began on it or on a node below it.</summary>
    public virtual bool TakesDrag(Vector2 direction) => false;

    public virtual void OnDrag(Vector2 movement)
    {
    }

    public virtual void OnDragEnd()
    {
    }

    /// <summary>Notches of the wheel, positive away from the player. False hands them to the receivers above.</summary>
    public virtual bool OnWheel(float notches) => false;
}

/// <summary>Swallows the pointer.</summary>
public sealed class Blocker : PointerReceiver;
