namespace Dave.Client;

/// <summary>One message of the text chat.</summary>
public sealed record ChatMessageData(int Id, string Message, Player Sender)
{
    public bool IsMine => Sender.isLocalPlayer;

    /// <summary>The local player has reported it.</summary>
    public bool Reported { get; private set; }

    public void Report()
    {
        if (IsMine || Reported)
            return;

        Reported = true;
        Sender.SendReport(Id);
    }
}
