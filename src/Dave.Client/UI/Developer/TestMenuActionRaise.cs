namespace Dave.Client;

/// <summary>Ends the first-purchase bonus on this device alone, to try what hides with it. It grants nothing.</summary>
public static class TestMenuActionRaise
{
    public static void CallAction()
    {
        PurchaseBonusData.Instance.isAvailable = false;
        MenuActions.OnFirstPurchaseComplete.Raise();
    }
}
