namespace Dave.Server;

/// <summary>The transport's end of a connection. It must neither wait nor call back into the server.</summary>
public interface IPeer
{
    void Send(byte[] message);

    /// <summary>Ends the connection, after what was already sent.</summary>
    void Close();

    /// <summary>A player has logged in on the connection, or out: a full server closes a connection without one first.</summary>
    void SetLoggedIn(bool isLoggedIn)
    {
    }
}
