/*
 * Adds a free trial to the coin rule. While the party's index is 0 or 1, a choice succeeds without
 * touching coins or the store; after that the saved purchase or the base class's sale decides. Two
 * further hooks let a subclass mark the trial.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>Lends an item during the first two parties, and then sells it. Once bought, it never asks for an ad.</summary>
internal class VirCoinsFirstAppLauchAsDemoRule : VirtualCoinsRule
{
    protected override UsableType Kind => UsableType.VirCoinsFirstAppLauchAsDemo;

    /// <summary>
    /// False as well when there is no order.
    /// </summary>
    private static bool IsDemoParty => OrderController.Order is { Index: 0 or 1 };

    protected override void TryToUseLogic(IUsableItem item, Action? onSuccess, Action? onFail)
    {
        if (IsDemoParty)
        {
            onSuccess?.Invoke();
            RefreshUseInFirstSession(item);
        }
        else if (UsableItemStore.IsPurchased(item))
        {
            // Checked ahead of the base, which with coins off looks at the ad loan alone and would
            // ask for an ad.
            Allow(item, onSuccess);
        }
        else
        {
            base.TryToUseLogic(item, onSuccess, onFail);
        }
    }

    protected override void RefreshLogic(IUsableItem item, Action? onAllowed, Action? onCanBeUsedIfAction, Action? onCanNotBeUsed)
    {
        if (IsDemoParty && !UsableItemStore.IsPurchased(item))
        {
            RefreshCanBeUsuedFreeAttempt(item);
            onAllowed?.Invoke();
        }
        else
        {
            base.RefreshLogic(item, onAllowed, onCanBeUsedIfAction, onCanNotBeUsed);
        }
    }

    protected virtual void RefreshCanBeUsuedFreeAttempt(IUsableItem item) { }

    protected virtual void RefreshUseInFirstSession(IUsableItem item) { }
}
