namespace Dave.Engine;

/// <summary>What the pointer and the keys did in this frame, whoever else received it.</summary>
public static class Input
{
    /// <summary>The pointer on the canvas.</summary>
    public static Vector2 Pointer => Router.Pointer;

    public static bool PointerHeld => Router.PointerHeld;

    public static bool PointerPressed => Router.PointerPressed;

    /// <summary>The text field that is being typed in.</summary>
    public static ITextReceiver? Focus
    {
        get => Router.Focus;
        set => Router.Focus = value;
    }

    /// <summary>Whether a press at a point of the canvas now would reach all that lies there, which has stood still.</summary>
    public static bool TakesPressAt(Vector2 point) => Router.TakesPressAt(point);

    private static InputRouter Router => Game.Current.Input;

    /// <summary>While a text field has the focus, it alone gets the keys, except Escape.</summary>
    public static bool WasPressed(Key key) => Router.WasPressed(key);
}
