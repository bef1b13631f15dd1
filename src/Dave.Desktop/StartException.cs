namespace Dave.Desktop;

/// <summary>The program cannot get going on this machine. The message is one line, fit to show to the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
