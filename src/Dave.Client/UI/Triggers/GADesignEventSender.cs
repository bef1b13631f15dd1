namespace Dave.Client;

/// <summary>Reports a design event on behalf of a button or a clip.</summary>
public sealed class GADesignEventSender : Component
{
    public void SendEvent(string eventId) => Analytics.Design(eventId);
}
