/*
 * Tests the credential store in a temporary folder of its own: secrets come back as written but do
 * not show in the files, and damaged files read as an empty store. The Store property makes a new
 * instance at each use, so a value that is read back must have come from the disk and not from
 * memory.
 */
namespace Dave.Client.Tests;

public sealed class EncryptedFileCredentialStoreTests : IDisposable
{
    private const string Secret = "open-sesame";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private EncryptedFileCredentialStore Store => new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Keeps_secrets_unreadable_and_to_their_owner()
    {
        Store.Write("password", Secret);
        Store.Write("id", "7");
        Store.Delete("id");

        Assert.Equal(Secret, Store.Read("password"));
        Assert.Null(Store.Read("id"));
        foreach (var file in folder.GetFiles())
        {
            Assert.DoesNotContain(Secret, File.ReadAllText(file.FullName));
            // The mode must match exactly, so any right for the group or for others fails. Windows
            // has no such modes.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);
        }
    }

    [Theory]
    [InlineData("credentials.bin", 3)]
    [InlineData("credentials.bin", 60)]
    [InlineData("credentials.key", 32)]
    public void A_damaged_store_reads_as_empty_and_is_set_aside(string damaged, int length)
    {
        Store.Write("password", Secret);
        File.WriteAllBytes(Path.Combine(folder.FullName, damaged), new byte[length]);

        Assert.Null(Store.Read("password"));
        Store.Write("password", "another");
        Assert.Equal("another", Store.Read("password"));
        // The damaged file is kept under another name, and only once, although reads and a write
        // have followed.
        Assert.Single(folder.GetFiles("*.unreadable"));
    }
}
