namespace Dave.Protocol;

/// <summary>The other side broke the protocol: bytes that are no message, or a value of the wrong wire type.</summary>
public sealed class ProtocolException(string message, Exception? cause = null) : Exception(message, cause);
