namespace Dave.Client;

/// <summary>A panel that a stand-in service lays over the game. It shows once, and is destroyed when it has closed.</summary>
public abstract class DevicePanel : Dialog
{
    protected DevicePanel() => ClosesOnBackdrop = false;

    /// <summary>Opens it over every scene, or inside the given parent, with which it then goes.</summary>
    protected void Present(IElement? parent = null)
    {
        (parent ?? DialogManager.Instance).Add(this);
        DialogManager.Instance.OpenDialog(this, needForceToClose: true);
    }

    /// <summary>Closes it and then gives the answer, once, even if a scene change has cleared the stack.</summary>
    protected void Dismiss(Action? answer = null)
    {
        if (!IsUp)
            return;

        Close();
        answer.Raise();
    }

    protected override void Deactivate() => Node.Destroy();
}
