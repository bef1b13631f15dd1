/*
 * Keeps the item that PackTemplates.Show hands over, and raises the booster toggle for it; SetItem
 * must come before SetTimerBooster, which treats a missing item as no running booster.
 */
namespace Dave.Client;

/// <summary>The card of an offer, a bundle or a booster.</summary>
public sealed class PackSetter : Component
{
    private DaveItem? item;
    private Tween? countdown;

    public void SetItem(DaveItem item) => this.item = item;

    public void SetTimerBooster(long remainingTime)
    {
        // An earlier countdown left alive would raise the toggle to off in the middle of the new
        // one.
        countdown?.Kill();
        var running = item?.Type == ItemType.booster && remainingTime > 0;
        OnOffTimer(running);
        if (running)
            countdown = Schedule(remainingTime, () => OnOffTimer(false));
    }

    public void OnOffTimer(bool canShow) => BoosterManager.RaiseBoosterToggle(canShow);
}
