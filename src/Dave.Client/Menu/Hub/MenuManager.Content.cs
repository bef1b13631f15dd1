namespace Dave.Client;

// Nobody starts a match on content that the server has since replaced.
public sealed partial class MenuManager
{
    private const float CatalogueTimeout = 5;

    /// <summary>What the last look at the server's catalogue found. A server that does not answer has no update.</summary>
    public bool HasCatalogueUpdate { get; private set; }

    public static void ShowUpdateNoticeMessage() => DialogManager.Notice("contentUpdateMessage", () =>
    {
        LoginController.ChangeReloadState(false);
        Scenes.Load(SceneNames.Login);
    });

    /// <summary>Looks at the catalogue behind the waiting panel, and then either acts or offers the reload.</summary>
    public void WhenContentIsCurrent(Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            DialogManager.Instance.OpenWaiting();
            yield return Wait.For(CorCheckCatalogue());
            DialogManager.Instance.CloseWaiting();
            if (HasCatalogueUpdate)
                ShowUpdateNoticeMessage();
            else
                action();
        }
    }

    private IEnumerator<Wait> CorCheckCatalogue()
    {
        if (ContentDownload.CatalogueHash is not { } adopted)
            yield break;

        var call = WebCall.Get($"{GameValues.AddressableServerAddress}/{ContentCatalogue.FileName}");
        yield return Wait.For(call.Send(CatalogueTimeout));
        HasCatalogueUpdate = call.Error is null && ContentCatalogue.HashOf(call.Body) != adopted;
    }
}
