/*
 * Goes by one of two records when an item is tried: with coins on, the purchase saved in
 * UsableItemStore; with coins off, a loan kept in this component. The try then lets the item
 * through, shows an ad or takes the coins. A refresh spends nothing and reports from the saved
 * purchase and the balance.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>Sells an item for coins. Where coins are off, an ad lends it until the scene ends.</summary>
internal class VirtualCoinsRule : UsableRule
{
    private bool _adsUnlock;

    protected override UsableType Kind => UsableType.ForVirtualCoins;

    /// <summary>
    /// The item must also implement IPrice, or the cast throws.
    /// </summary>
    protected static int PriceOf(IUsableItem item) => ((IPrice)item).Price;

    protected override void TryToUseLogic(IUsableItem item, Action? onSuccess, Action? onFail)
    {
        if (CoinsSystem.AreCoinsOff ? _adsUnlock : UsableItemStore.IsPurchased(item))
            Allow(item, onSuccess);
        else if (CoinsSystem.AreCoinsOff)
            LendForAd(item, onSuccess);
        else
            Sell(item, onSuccess, onFail);
    }

    protected override void RefreshLogic(IUsableItem item, Action? onAllowed, Action? onCanBeUsedIfAction, Action? onCanNotBeUsed)
    {
        if (UsableItemStore.IsPurchased(item))
        {
            Allow(item, onAllowed);
        }
        else if (CoinsDataStore.LoadCoins() < PriceOf(item))
        {
            // Reached with 39 coins for a price of 40; exactly 40 is enough.
            onCanNotBeUsed?.Invoke();
            RefreshCanNotBeUsed(item);
        }
        else
        {
            onCanBeUsedIfAction?.Invoke();
            RefreshCanBeUsedIfAction(item);
        }
    }

    protected void Allow(IUsableItem item, Action? report)
    {
        // The report goes first, so the hook has the last word on the tags even if a listener
        // redraws them.
        report?.Invoke();
        RefreshUsageRightNowAllowed(item);
    }

    /// <summary>Puts the ad icon in the price tag's place. False if there is no icon.</summary>
    protected bool ShowAdInstead(Node priceTag, Node? adIcon)
    {
        if (adIcon is null)
        {
            Log.Info("AD Image is null");
            return false;
        }

        // Switches the icon on while nothing is lent; after a loan it leaves the icon as it is.
        adIcon.Active |= !_adsUnlock;
        priceTag.Active = false;
        return true;
    }

    private void LendForAd(IUsableItem item, Action? onSuccess) => AdsManager.ShowRewardedAd(() =>
    {
        _adsUnlock = true;
        Allow(item, onSuccess);
    });

    private void Sell(IUsableItem item, Action? onSuccess, Action? onFail)
    {
        var price = PriceOf(item);
        if (CoinsDataStore.LoadCoins() < price)
        {
            // Shakes the node that holds the gate, since this rule may sit on a tags node below
            // it.
            Refusal.Answer(Node.GetInParent<Usable>()?.Node ?? Node);
            onFail?.Invoke();
            TryToUseFail(item);
            return;
        }

        RefreshUsageRightNowAllowed(item);
        CoinsSystem.Instance.RemoveCoins(price);
        UsableItemStore.Save(item);
        // Runs after the payment and the save, so a refresh from the callback finds the item
        // bought.
        onSuccess?.Invoke();
    }
}
