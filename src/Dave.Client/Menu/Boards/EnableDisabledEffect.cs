namespace Dave.Client;

/// <summary>Switches an effect on a moment after it is asked for.</summary>
public sealed class EnableDisabledEffect(IElement effect) : Component
{
    private const float Delay = 0.4f;

    private Routine? pending;

    public void EnableDisabledVFX()
    {
        pending?.Stop();
        pending = After(Delay, () => effect.Node.Active = true);
    }

    public void Disable()
    {
        pending?.Stop();
        effect.Node.Active = false;
    }
}
