namespace Dave.Client;

// Nobody starts a match on content that the server has since replaced.
public sealed partial class MenuManager
{
    private const float CatalogueTimeout = 5;

    /// <summary>What the last look at the server's catalogue found. A server that does not answer has no update.</summary>
    public bool HasCatalogueUpdate { get; private set; }

    private Routine? look;

    /// <summary>What the look at the catalogue that is under way leads to.</summary>
    private Action? pendingAction;

    public static void ShowUpdateNoticeMessage() => DialogManager.Notice("contentUpdateMessage", () =>
    {
        LoginController.ChangeReloadState(false);
        Scenes.Load(SceneNames.Login);
    });

    /// <summary>Looks at the catalogue behind the waiting panel, and then either acts or offers the reload.</summary>
    /// <remarks>
    /// The panel is shared, and another reply may lift it before the look ends. A tap meanwhile takes the place of the one
    /// before, and a player who has gone on by then, to another dialog or scene, has left the action behind; the logo that
    /// still fades over this scene as it opens leaves nothing behind.
    /// </remarks>
    public void WhenContentIsCurrent(Action action)
    {
        DialogManager.Instance.OpenWaiting();
        pendingAction = action;
        if (look is not { IsRunning: true })
            look = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var front = DialogManager.Instance.PeekFront();
            HasCatalogueUpdate = false;
            yield return Wait.For(CorCheckCatalogue());
            var due = pendingAction;
            pendingAction = null;
            DialogManager.Instance.CloseWaiting();
            if (DialogManager.Instance.LeavingScene || DialogManager.Instance.PeekFront() != front)
                yield break;

            if (HasCatalogueUpdate)
                ShowUpdateNoticeMessage();
            else
                due?.Invoke();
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
