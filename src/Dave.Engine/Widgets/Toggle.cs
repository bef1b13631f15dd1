namespace Dave.Engine;

/// <summary>A button that is on or off. It has no look of its own.</summary>
public class Toggle : Button
{
    private bool isOn;

    public Toggle(bool isOn = false)
    {
        this.isOn = isOn;
        Clicked += () => IsOn = !IsOn;
    }

    public event Action<bool>? ValueChanged;

    /// <summary>Like <see cref="ValueChanged"/>, but also for <see cref="SetWithoutNotify"/>: the look hangs on this.</summary>
    public event Action<bool>? Redrawn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            ValueChanged.Raise(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        Redrawn.Raise(value);
    }
}
