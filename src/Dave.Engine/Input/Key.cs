namespace Dave.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    S,
    Digit1,
    Digit2,
}

/// <summary>Takes typing while it has the focus.</summary>
public interface ITextReceiver : IElement
{
    /// <summary>Typed or pasted text.</summary>
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
