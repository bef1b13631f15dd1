/*
 * Fetches the offers from the server whenever the strip is enabled or the offers change, then
 * redraws the strip and starts the routine that pops one up. Closing a dialog starts that routine
 * again, which is how the queued offers follow one another.
 */
namespace Dave.Client;

/// <summary>The strip of offers on the home page. Those that it finds first also pop up, one by one, once in a run.</summary>
public sealed class MenuOfferList : Component
{
    private const float PopupDelay = 1;

    /// <summary>
    /// Static, so it outlives this component: null means that no list has been drawn yet, empty
    /// that no pop-ups are left.
    /// </summary>
    private static Queue<DaveItem>? offersToShow;

    private readonly Row cards = Ui.Row().Spaced(56);

    public MenuOfferList() => this.Add(cards);

    protected override void OnEnable()
    {
        Offers.OnOffersUpdate += RequestThenShowOfferList;
        DialogManager.OnDialogClose += OnDialogClose;
        RequestThenShowOfferList();
    }

    protected override void OnDisable()
    {
        Offers.OnOffersUpdate -= RequestThenShowOfferList;
        DialogManager.OnDialogClose -= OnDialogClose;
    }

    private static DaveItem ItemOf(OfferData offer) => new(ItemType.offer, offer.ID);

    private static IEnumerator<Wait> CorShowNextOffer()
    {
        yield return Wait.Seconds(PopupDelay);
        yield return Wait.Until(MenuManager.Instance.GetFlagDeckTutorialDone);
        // Leaves the queue untouched; closing the open dialog starts a new wait.
        if (DialogManager.Instance.IsAnyDialogOpen())
            yield break;

        // One may have been bought, or have run out, while it waited.
        while (offersToShow?.TryDequeue(out var next) == true)
        {
            if (Offers.Instance.OffersData.GetValueOrDefault(next.Value) is not { ShouldShow: true })
                continue;

            PackPopupDialog.Current.ShowBundlePopup(next);
            yield break;
        }
    }

    private void RequestThenShowOfferList() =>
        SfsManager.QueueExtensionRequest(CMD.UpdateOffersList, new SfsObject(), FuncOfferList);

    /// <summary>
    /// A refused request still redraws the strip and starts the pop-ups, from the offers already
    /// held.
    /// </summary>
    private void FuncOfferList(SfsObject reply)
    {
        if (reply.GetEnum<OperationCode>("errorCode") == OperationCode.OperationDone)
        {
            Statics.PlayerOffersInfo = reply.GetArray("playerOffersInfo");
            Statics.PlayerBundlesInfo = reply.GetArray("playerBundlesInfo");
            Statics.OffersData = reply.GetArray("offers");
            Offers.ResetData();
            Bundles.ResetData();
        }

        PopulateList();
        StartRoutine(CorShowNextOffer());
    }

    private void PopulateList()
    {
        var offers = Offers.Instance.OffersData.Values.Where(offer => offer.ShouldShow).ToList();
        // Filled by the first list alone, even an empty one, so later offers join the strip
        // without popping up. Sorting orders just the pop-ups: offers with sorting 3, 1, 2 pop up
        // as 1, 2, 3 but keep their places in the strip.
        offersToShow ??= new(offers.OrderBy(offer => offer.sorting).Select(ItemOf));
        cards.Node.DestroyChildren();
        foreach (var offer in offers)
            PackTemplates.Show(PackTemplates.OfferMenu, ItemOf(offer), cards);
    }

    private void OnDialogClose(Dialog dialog)
    {
        // Drops a wait already under way, so the delay restarts from the latest close.
        StopAllRoutines();
        StartRoutine(CorShowNextOffer());
    }
}
