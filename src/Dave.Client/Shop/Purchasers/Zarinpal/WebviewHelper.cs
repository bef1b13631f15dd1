namespace Dave.Client;

/// <summary>Shows a payment page until the page or the player closes it.</summary>
public sealed class WebviewHelper : Component
{
    private readonly WebView view = new();

    public WebviewHelper()
    {
        this.Fill().Add(view);
        view.BackPressed += Check;
        view.MessageReceived += message =>
        {
            if (message == PaymentPage.CloseMessage)
                Check();
        };
    }

    /// <summary>The page has closed, paid or not.</summary>
    public event Action? OnFinishPayment;

    public bool IsOpen => view.IsOpen;

    public void Request(Uri paymentUrl)
    {
        Node.BringToFront();
        view.Load(paymentUrl);
    }

    private void Check()
    {
        view.Close();
        OnFinishPayment.Raise();
    }
}
