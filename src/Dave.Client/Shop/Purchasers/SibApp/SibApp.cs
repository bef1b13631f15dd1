namespace Dave.Client;

/// <summary>A fault in reaching SibApp.</summary>
public sealed class SibAppException(string? message = null) : Exception(message ?? "A SibApp Runtime error occurred!");

/// <summary>The SibApp store client. A purchase leaves by one link, and its id comes back by another.</summary>
public static class SibApp
{
    public static event Action<object, string>? OnPurchaseSucceeded;

    /// <returns>False when nothing was started.</returns>
    public static bool PurchasePackage(string packageId, string extraPayload)
    {
        if (SibAppDeepLinkHelper.Instance is null || !SimulatedStore.Settings.Billing)
        {
            DebugUtil.LogException(new SibAppException("SibApp Is Not Supported On Current Platform"), typeof(SibApp));
            return false;
        }

        SibAppUtil.StartPurchase(packageId, extraPayload);
        return true;
    }

    public static void OnPurchaseDone(object sender, string purchaseId)
    {
        if (purchaseId.Length == 0)
            DebugUtil.LogError(typeof(SibApp), nameof(OnPurchaseDone), "purchaseId Is Null");
        else
            OnPurchaseSucceeded.Raise(sender, purchaseId);
    }
}
