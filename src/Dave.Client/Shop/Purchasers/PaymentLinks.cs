namespace Dave.Client;

/// <summary>Decides which payment pages may be opened.</summary>
internal static class PaymentLinks
{
    /// <returns>Null unless the link is encrypted or stays on this machine.</returns>
    public static Uri? Accept(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var page) && IsSafe(page) ? page : null;

    private static bool IsSafe(Uri page) => page is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
