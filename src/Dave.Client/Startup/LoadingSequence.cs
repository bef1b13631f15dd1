namespace Dave.Client;

/// <summary>What the first login of a run loads, behind the progress bar: new content, sound settings and models.</summary>
internal sealed class LoadingSequence(LoginScreen screen, Action onLoaded) : Component
{
    /// <summary>A download of no more bytes than this is neither shown nor waited for.</summary>
    private const int MinDlSize = 5120;


    // How full the bar is as each step begins.
    private const float Downloading = 0.3f;
    private const float LoadingModels = 0.32f;

    public void Start()
    {
        Stop();
        StartRoutine(CorLoad(ModelsToPreload()));
    }

    /// <summary>None of the remaining steps runs. A step that fails calls this on itself.</summary>
    public void Stop()
    {
        StopAllRoutines();
        screen.HideDownload();
    }

    /// <summary>The models that the menu shows first: the deck, and the seeds among the pass's rewards.</summary>
    private static List<string> ModelsToPreload()
    {
        var deck = PlayerDeck.Instance;
        var passSeeds = Enumerable.Range(0, BattlePassData.RewardsLength)
            .SelectMany(row => new[] { BattlePassData.GetReward(row, pass: false), BattlePassData.GetReward(row, pass: true) })
            .Where(reward => reward.Type == ItemType.seed)
            .Select(reward => reward.Value);
        return [.. deck.Seeds.Concat(passSeeds).Select(id => ItemModels.SeedPrefix + id), ItemModels.DicePrefix + deck.Dice];
    }

    private IEnumerator<Wait> CorLoad(List<string> models)
    {
        screen.ShowLoading();
        yield return Wait.For(CheckAndDownloadAssetBundles());

        LoginController.SetSoundSettings();
        VelkoSprites.CalculateSpriteCounts();
        screen.MoveBarTo(LoadingModels);

        foreach (var (index, address) in models.Index())
        {
            // Building a model once leaves its rig and pictures in the content's cache.
            if (Content.Exists(address))
                Content.Instantiate(address).Destroy();
            yield return Wait.Frame;
            screen.MoveBarTo(float.Lerp(LoadingModels, 1, (index + 1f) / models.Count));
        }

        yield return Wait.Seconds(LoginScreen.BarStepSeconds);
        onLoaded();
    }

    private IEnumerator<Wait> CheckAndDownloadAssetBundles()
    {
        if (!GameValues.AddressableAddressLoaded())
        {
            Stop();
            ConnectionPopups.ShowConnectionError();
            yield break;
        }

        var download = new ContentDownload(GameValues.AddressableServerAddress);
        var updating = StartRoutine(download.UpdateCatalogs());
        CatalogueStep? shown = null;
        while (updating.IsRunning)
        {
            if (download.Step != shown)
                screen.MoveBarTo(BarAt((shown = download.Step).Value));
            yield return Wait.Frame;
        }

        screen.MoveBarTo(Downloading);

        if (download.HasFailed)
            ShowContentError();
        else if (download.TotalBytes <= MinDlSize)
            SfsManager.Instance?.StartRoutine(download.Run());
        else if (download.FreeSpace < download.TotalBytes)
            ShowNotEnoughSpace();
        else
            yield return Wait.For(ShowDownload(download));
    }

    /// <summary>How full the bar is as a part of the catalogue's update begins.</summary>
    private static float BarAt(CatalogueStep step) => step switch
    {
        CatalogueStep.Checking => 0.1f,
        CatalogueStep.Updating => 0.2f,
        CatalogueStep.Initialising => 0.27f,
        _ => Downloading,
    };

    private IEnumerator<Wait> ShowDownload(ContentDownload download)
    {
        Report("Start", MetrixEvent.DownloadStart);
        var running = StartRoutine(download.Run());
        while (running.IsRunning)
        {
            screen.ShowDownload(download.DownloadedBytes, download.TotalBytes);
            yield return Wait.Frame;
        }

        screen.HideDownload();
        if (download.HasFailed)
        {
            Report("Failed", MetrixEvent.DownloadFailed);
            ShowContentError();
        }
        else
        {
            Report("Finish", MetrixEvent.DownloadFinish);
        }

        static void Report(string stage, MetrixEvent role)
        {
            Analytics.Design($"Addressables:Download:{stage}");
            Analytics.Metrix(role);
        }
    }

    private void ShowContentError()
    {
        Stop();
        ConnectionPopups.ShowRetryOrExit(
            MultiLanguage.Get("addressablesExceptionMessage"),
            MultiLanguage.Get("addressablesExceptionRetry"),
            MultiLanguage.Get("addressablesExceptionExit"));
    }

    private void ShowNotEnoughSpace()
    {
        Stop();
        DialogManager.Instance.ShowYesNoPopup(
            MultiLanguage.Get("loadingNotEnoughSpace"), Start, Game.Quit,
            yesBtn: MultiLanguage.Get("loadingNotEnoughSpaceRetry"),
            noBtn: MultiLanguage.Get("loadingNotEnoughSpaceExit"),
            hideOnClickOverlay: false, hideOnBackButton: false);
    }
}
