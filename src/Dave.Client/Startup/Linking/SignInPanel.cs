/*
 * Shows a dialog in place of a platform's sign-in and answers with a status and a player id.
 * Authenticate opens the panel, the button records the outcome and closes it, and Deactivate gives
 * the answer, so that a close without signing in is answered too. The id is made at the first
 * success and read back from a credential store afterwards.
 */
using System.ComponentModel;
using System.Security.Cryptography;
using Dave.Configuration;

namespace Dave.Client;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>How the stand-in for the platform's sign-in behaves.</summary>
[SettingsSection("signIn")]
public sealed class SignInSettings
{
    [Description("A folder for the player's platform identity. Profiles that share it sign in as the same person.")]
    public string Folder { get; set; } = "";

    [Description("Make every sign-in fail.")]
    public bool Fails { get; set; }
}

/// <summary>Stands in for a platform's sign-in sheet. The player id that it gives is a secret: never show or log it.</summary>
public sealed class SignInPanel : Dialog
{
    private const string IdentityName = "PlatformPlayerId";
    /// <summary>
    /// Each hex digit carries 4 random bits, so 64 digits make 256.
    /// </summary>
    private const int IdentityDigits = 64;

    private readonly Action<SignInStatus, string> onAnswer;
    /// <summary>
    /// Stays Canceled unless the button is pressed, which is what a plain close reports.
    /// </summary>
    private SignInStatus status = SignInStatus.Canceled;

    private SignInPanel(string titleKey, Action<SignInStatus, string> onAnswer)
    {
        this.onAnswer = onAnswer;
        Node.Add(Ui.Dialog(Ui.Title(titleKey), Close,
            Ui.Showcase(Tone.Blue, 300, Ui.Picture(Icon.Key, 210).Bobbing()),
            Ui.Paragraph("signInBody"),
            Ui.Button("signIn", Tone.Green, SignIn, Icon.Link).Wide(520)));
    }

    private static SignInSettings Settings => Platform.Settings.Get<SignInSettings>();

    /// <param name="onAnswer">Gets the player id on success, and otherwise an empty text.</param>
    public static void Authenticate(string titleKey, Action<SignInStatus, string> onAnswer)
    {
        var panel = new SignInPanel(titleKey, onAnswer);
        DialogManager.Instance.Add(panel);
        panel.OpenDialog();
    }

    /// <summary>
    /// The panel is gone before the callback runs, as that may open a pop-up of its own. Identity
    /// is called only on success, so a cancelled or failed sign-in creates no id.
    /// </summary>
    protected override void Deactivate()
    {
        Node.Destroy();
        onAnswer(status, status == SignInStatus.Success ? Identity() : "");
    }

    private static string Identity()
    {
        // CreateDirectory also accepts a folder that exists, and FullName makes a relative path
        // absolute.
        var store = Settings.Folder.Length > 0
            ? new EncryptedFileCredentialStore(Directory.CreateDirectory(Settings.Folder).FullName)
            : Platform.Credentials;
        // The new id is stored before anyone gets it, because PlatformLogin links accounts by it:
        // an id that changed could not restore them.
        if (store.Read(IdentityName) is not { } identity)
            store.Write(IdentityName, identity = RandomNumberGenerator.GetHexString(IdentityDigits));
        return identity;
    }

    private void SignIn()
    {
        // Set before Close, since Deactivate reads it.
        status = Settings.Fails ? SignInStatus.InternalError : SignInStatus.Success;
        Close();
    }
}
