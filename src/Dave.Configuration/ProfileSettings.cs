/*
 * Names the folder in which a program keeps its files and makes it ready for use. Settings.Load
 * reads Data before it opens the settings file, because that file lies in this folder.
 */
using System.ComponentModel;

namespace Dave.Configuration;

/// <summary>Where a program keeps what it stores.</summary>
[SettingsSection]
public sealed class ProfileSettings
{
    [Description("The profile folder: preferences, the server's database and settings.json.")]
    public string Data { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dave");

    /// <summary>Creates the folder, proves that it can be written to, and returns its full path.</summary>
    public string PrepareFolder()
    {
        try
        {
            var folder = Directory.CreateDirectory(Data).FullName;
            // CreateDirectory also succeeds on an existing folder that cannot be written to, so
            // only creating a file proves the point. The random name keeps clear of existing
            // files, and disposing the stream deletes the file.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException(
                $"Cannot write to the data folder \"{Data}\": {error.Message} Make it writable (its rights, an immutable mark "
                + "that chattr sets, a file system mounted read-only), or give another with --data.", error);
        }
    }
}
