/*
 * Shares the seed showcase and the offer steps between dialogs that sell seeds. A subclass places
 * Showcase in its own layout and calls OfferSeed, which sets up the sale, fills the showcase,
 * loads the model and reports the view. The model is cleared when the dialog is disabled.
 */
namespace Dave.Client;

/// <summary>A dialog that presents a seed, which cheers when it is bought.</summary>
public abstract class SeedPurchaseDialog : ItemPurchaseDialog
{
    private const float ShowcaseHeight = 680;
    private const float FeetY = 290;

    private readonly ModelHolder seedHolder = new();

    /// <summary>
    /// The scaled feet offset is taken off, so the feet stand at 290 for a scale of 1.8 as well as
    /// 2.
    /// </summary>
    protected SeedPurchaseDialog(float modelScale) =>
        Showcase = new RarityShowcase(ShowcaseHeight, seedHolder.Scaled(modelScale).At(0, FeetY - SeedUi.FeetY * modelScale));

    protected RarityShowcase Showcase { get; }

    /// <param name="details">Further attributes of the report that the seed was viewed.</param>
    protected void OfferSeed(SeedData seed, Action? onPurchase, params (string Name, object Value)[] details)
    {
        Offer(new DaveItem(ItemType.seed, seed.Id), onPurchase);
        Showcase.Show(seed);
        seedHolder.LoadSeed(seed.Id);
        var gender = MultiLanguage.Get(RarityShowcase.GenderKey(seed));
        Analytics.Metrix(MetrixEvent.ItemViewed, [("itemType", "Seed"), ("Gender", gender), ("rarity", seed.Rarity), .. details]);
    }

    protected override void PlayPurchased() => seedHolder.Seed?.PlayVeryHappyAnimation(OnAnimationFinished);

    protected override void OnDisable()
    {
        base.OnDisable();
        seedHolder.Clear();
    }
}
