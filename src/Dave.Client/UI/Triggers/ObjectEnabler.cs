namespace Dave.Client;

/// <summary>Shows something on behalf of a button or a clip.</summary>
public sealed class ObjectEnabler(IElement target) : Component
{
    public void EnableGameobject() => target.Node.Active = true;
}
