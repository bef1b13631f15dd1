using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Dave.Client;

/// <summary>The links by which the game and SibApp speak.</summary>
public static class SibAppUtil
{
    public static string GenerateUrl(string packageId, string extraPayload) =>
        $"sibapp://package_purchase?package={Uri.EscapeDataString(packageId)}"
        + $"&developer_payload={Uri.EscapeDataString(extraPayload)}";

    /// <exception cref="SibAppException">SibApp could not be opened.</exception>
    public static void StartPurchase(string packageId, string extraPayload) =>
        (SibAppDeepLinkHelper.Instance ?? throw new SibAppException()).Open(new Uri(GenerateUrl(packageId, extraPayload)));

    /// <returns>False for an empty query.</returns>
    public static bool ParseQueryString(string query, Encoding encoding, out NameValueCollection collection)
    {
        collection = HttpUtility.ParseQueryString(query, encoding);
        return query.Length > 0;
    }
}
