/*
 * Gates items that an ad opens. A saved purchase lets the choice through at once; otherwise the
 * ad's outcome runs one of two local callbacks. Success is written to UsableItemStore, and each
 * refresh sets the icon from that record.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>One watched ad unlocks the item for good.</summary>
internal sealed class RewardedAdRule : UsableRule
{
    /// <summary>Shown while the item is locked.</summary>
    [Authored] internal Node? _adIcon;

    protected override UsableType Kind => UsableType.ForRewarded;

    protected override void TryToUseLogic(IUsableItem item, Action? onSuccess, Action? onFail)
    {
        if (UsableItemStore.IsPurchased(item))
            onSuccess?.Invoke();
        else
            AdsManager.ShowRewardedAd(Unlock, Fail);

        void Unlock()
        {
            // Saved before the caller hears of it, so a refresh made from onSuccess already finds
            // the item unlocked.
            UsableItemStore.Save(item);
            RefreshUsageRightNowAllowed(item);
            onSuccess?.Invoke();
        }

        void Fail()
        {
            TryToUseFail(item);
            onFail?.Invoke();
        }
    }

    /// <summary>
    /// Leaves onCanNotBeUsed uncalled, since an ad can still open a locked item.
    /// </summary>
    protected override void RefreshLogic(IUsableItem item, Action? onAllowed, Action? onCanBeUsedIfAction, Action? onCanNotBeUsed)
    {
        var isUnlocked = UsableItemStore.IsPurchased(item);
        _adIcon?.Active = !isUnlocked;
        (isUnlocked ? onAllowed : onCanBeUsedIfAction)?.Invoke();
    }

    protected override void Ignore() => _adIcon?.Active = false;

    protected override void RefreshUsageRightNowAllowed(IUsableItem item) => _adIcon?.Active = false;
}
