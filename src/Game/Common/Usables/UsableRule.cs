/*
 * Usable hands each call to all the rules in its list, and each one compares the item's kind with
 * its own. On a match the subclass's logic runs the callbacks and view hooks; otherwise Ignore
 * lets the rule take its tags down. The hooks do nothing here, so a subclass overrides just those
 * it has a view for.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>Decides about items of one kind. A subclass shows the outcome through the view hooks.</summary>
internal abstract class UsableRule : Component
{
    protected abstract UsableType Kind { get; }

    /// <summary>
    /// When no rule in the list has the item's kind, neither callback runs.
    /// </summary>
    public void TryToUse(IUsableItem item, Action? onSuccess, Action? onFail)
    {
        if (item.UsableType == Kind)
            TryToUseLogic(item, onSuccess, onFail);
        else
            Ignore();
    }

    public void Refresh(IUsableItem item, Action? onAllowedToBeUsedRightNow, Action? onCanBeUsedIfAction, Action? onCanNotBeUsed)
    {
        if (item.UsableType == Kind)
            RefreshLogic(item, onAllowedToBeUsedRightNow, onCanBeUsedIfAction, onCanNotBeUsed);
        else
            Ignore();
    }

    protected abstract void TryToUseLogic(IUsableItem item, Action? onSuccess, Action? onFail);

    protected abstract void RefreshLogic(IUsableItem item, Action? onAllowed, Action? onCanBeUsedIfAction, Action? onCanNotBeUsed);

    /// <summary>The item is of another kind.</summary>
    protected virtual void Ignore() { }

    protected virtual void RefreshUsageRightNowAllowed(IUsableItem item) { }

    protected virtual void RefreshCanBeUsedIfAction(IUsableItem item) { }

    protected virtual void RefreshCanNotBeUsed(IUsableItem item) { }

    protected virtual void TryToUseFail(IUsableItem item) { }
}
