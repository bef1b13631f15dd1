namespace Dave.Configuration;

/// <summary>A setting that cannot be used. The message is one line, fit to show to whoever started the program.</summary>
public sealed class SettingsException(string message, Exception? cause = null) : Exception(message, cause);
