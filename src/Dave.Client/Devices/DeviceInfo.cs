using System.Text;

namespace Dave.Client;

/// <summary>What the game tells servers about the device.</summary>
public static class DeviceInfo
{
    private const string IdFileName = "device-id";

    /// <summary>A random name for this installation. It has its own file because an account change clears the preferences.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            var path = Path.Combine(Platform.ProfileFolder, IdFileName);
            if (!File.Exists(path))
                PrivateFile.Write(path, Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N")));
            return File.ReadAllText(path);
        }
    }
}
