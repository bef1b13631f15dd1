namespace Dave.Server;

/// <summary>The transport's end of a connection. It must neither wait nor call back into the server.</summary>
public interface IPeer
{
    void Send(byte[] message);

    /// <summary>Ends the connection, after what was already sent.</summary>
    void Close();
}
