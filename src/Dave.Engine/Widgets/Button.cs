namespace Dave.Engine;

/// <summary>Something to click. It has no look of its own.</summary>
public class Button : PointerReceiver
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>Raised when it is pressed or let go.</summary>
    public event Action<bool>? HeldChanged;

    /// <summary>When false it still swallows the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHeld { get; private set; }

    /// <summary>Acts as if clicked.</summary>
    public void Click() => Clicked.Raise();

    public override void OnPress(Vector2 point) => SetHeld(Interactable);

    public override void OnRelease() => SetHeld(false);

    public override void OnClick(Vector2 point)
    {
        if (Interactable)
            Click();
    }

    protected override void OnDisable() => SetHeld(false);

    private void SetHeld(bool held)
    {
        if (IsHeld == held)
            return;
        IsHeld = held;
        HeldChanged.Raise(held);
    }
}
