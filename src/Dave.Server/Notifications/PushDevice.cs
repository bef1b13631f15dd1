namespace Dave.Server;

/// <summary>A device that has registered with the push service.</summary>
public sealed record PushDevice(string Token);
