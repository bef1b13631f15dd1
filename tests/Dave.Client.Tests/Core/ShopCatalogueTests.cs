/*
 * Checks bundles, timed offers, free claims and the first-purchase bonus. The constructor sets up
 * one offer, number 7, that sells bundle 1, and leaves the player without dice, purchases or
 * started offers. Tests that need more replace a static table before they first read the catalogue
 * built from it. Buying is done with DaveItem.Add, which raises the shop's events and changes the
 * player's record.
 */
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class ShopCatalogueTests : CoreTest
{
    private const int OfferMinutes = 60;

    public ShopCatalogueTests()
    {
        Statics.DicesData = Rows(new { id = 5, price = 700 });
        Statics.PlayerDices = [];
        // Bundle 1 can be bought once and holds 250 coins and dice 5. Bundle 2 has no items. The
        // type "Coin" is capitalised, so it must be read in any case.
        Statics.BundlesData = Row(new
        {
            infoArray = Rows(new { id = 1, itemType = "gem", isOneTime = 1 }, new { id = 2, itemType = "gem" }),
            itemArray = Rows(
                new { id = 1, itemType = "Coin", itemValue = 250 },
                new { id = 1, itemType = "dice", itemValue = 5 }),
        });
        Statics.PlayerBundlesInfo = [];
        Statics.OffersData = Rows(
            new { id = 7, itemType = "bundle", itemValue = 1, priceType = "gem", timeLimit = OfferMinutes });
        Statics.PlayerOffersInfo = [];
    }

    [Fact]
    public void An_offer_of_a_bundle_credits_every_item_and_counts_both_buys()
    {
        var bought = new List<DaveItem>();
        var updates = 0;
        Shop.ShopUpdateAfterBuy += bought.Add;
        Offers.OnOffersUpdate += () => updates++;
        var offer = new DaveItem(ItemType.offer, 7);

        offer.Add();
        // The buyer hears of the two items inside, not of the offer or the bundle.
        Assert.Equal([new(ItemType.coin, 250), new(ItemType.dice, 5)], bought);
        // One buy raises two updates, counts once for the offer, and hides the one-time bundle.
        Assert.Equal((2, 1, false), (updates, Offers.GetOffer(7).buyCount, Bundles.GetBundle(1).ShouldShow));
        // The offer is worth what it contains: 250 coins plus the dice at their price of 700.
        Assert.Equal(950, PlayerData.GetItemCoinValue(offer));

        // Adding again still credits the coins, 2 * 250, but the dice already owned are not listed
        // twice.
        offer.Add();
        Assert.Equal(500, PlayerData.Coin);
        Assert.Equal([5], PlayerDices.Instance.dices);
    }

    [Fact]
    public void A_bundle_without_items_and_an_offer_that_never_began_are_not_offered()
    {
        // Bundle 2 is left out for want of items. Offer 7 has no row with a start time, so it does
        // not show.
        Assert.Equal([1], Bundles.Instance.BundlesData.Keys);
        Assert.False(Offers.GetOffer(7).ShouldShow);
    }

    [Theory]
    [InlineData(2000, true)]
    [InlineData(1999, false)]
    public void An_offer_is_hidden_for_its_last_seconds(int millisecondsLeft, bool shown)
    {
        // The start is set back so that start + 60 minutes lies millisecondsLeft ahead of now. The
        // offer still shows with 2000 left and hides at 1999.
        var showTime = Utils.CurrentTimeInmiliseconds + millisecondsLeft - Utils.MinuteToMilisecond(OfferMinutes);
        Statics.PlayerOffersInfo = Rows(new { offerId = 7, showTime });
        Assert.Equal(shown, Offers.GetOffer(7).ShouldShow);
    }

    [Fact]
    public void Free_claims_step_through_their_cycle_and_refill_after_the_cooldown()
    {
        SetGameValues(("FreeClaimMaxCount", "3"), ("FreeClaimCooldown", "1"));
        Statics.FreeClaims = Rows(
            new { id = 1, claimCount = 1, itemType = "coin", itemValue = 10 },
            new { id = 1, claimCount = 2, itemType = "coin", itemValue = 20, withAD = 1 });
        Statics.PlayerClaimsInfo = Rows(new { claimId = 1, remainingClaims = 3, lastClaimTime = Utils.CurrentTimeInmiliseconds });
        var claim = FreeClaims.GetClaimData(1);

        var steps = new List<(int, bool)>();
        while (claim.canClaim)
        {
            steps.Add((claim.currentData().daveItem.Value, claim.currentData().needsAd));
            claim.Claim();
        }

        // Three claims over a cycle of two steps: 10, then 20 with an ad, then 10 again. The loop
        // ends when none remain.
        Assert.Equal([(10, false), (20, true), (10, false)], steps);

        // The cooldown is one minute, and 62 seconds are past it. The count refills to 3, and the
        // claim below leaves 2 and starts the 60 seconds anew.
        Utils.SetServerTime(claim.lastClaimTime + 62_000);
        Assert.True(claim.canClaim);
        claim.Claim();
        Assert.Equal((2, 60), (claim.remainingClaims, claim.SecondsToReset));
    }

    /// <summary>
    /// Only a banner with id 1 is granted. With id 2 alone, the purchase gives no gems and raises
    /// no error.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 0)]
    public void The_first_purchase_grants_the_first_banner_or_nothing(int id, int gems)
    {
        Statics.PurchaseBonusBannerData = Rows(new { id, itemType = "gem", itemValue = 40 });
        PurchaseBonusData.Instance.SetPurchaseDone();
        Assert.Equal((gems, gems > 0), (PlayerData.Gem, PurchaseBonusData.Instance.shouldAdd));
    }
}
