using System.Text;

namespace Dave.Client;

/// <summary>What the game tells servers about the device.</summary>
public static class DeviceInfo
{
    private const string IdFileName = "device-id";

    /// <summary>A random name for this installation. It is no preference, since an account change clears those.</summary>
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
