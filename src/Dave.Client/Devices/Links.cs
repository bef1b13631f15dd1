namespace Dave.Client;

/// <summary>Opens web pages, mail and store pages. Addresses come from servers, so no other kind reaches the system.</summary>
public static class Links
{
    private static readonly string[] Schemes = ["http", "https", "mailto", "bazaar", "myket", "sibapp"];

    /// <returns>False when the address was refused. One that the system could not open is told to the player.</returns>
    public static bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !Schemes.Contains(address.Scheme))
        {
            Log.Warning($"Refused to open the link \"{link}\".");
            return false;
        }

        if (!Platform.LinkOpener.Open(address))
        {
            // Without a browser the player still learns where the page is, and can go there from another device.
            DialogManager.Instance.ShowOkPopup(MultiLanguage.Get("linkFailed", ("link", address.GetLeftPart(UriPartial.Path))));
        }

        return true;
    }
}
