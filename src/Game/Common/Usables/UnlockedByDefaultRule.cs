/*
 * Reports success or permission straight to the caller without reading the store, and leaves the
 * view hooks empty because it has no tag to change.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>For items that are never locked.</summary>
internal sealed class UnlockedByDefaultRule : UsableRule
{
    protected override UsableType Kind => UsableType.UnlockedByDefault;

    protected override void TryToUseLogic(IUsableItem item, Action? onSuccess, Action? onFail) => onSuccess?.Invoke();

    protected override void RefreshLogic(IUsableItem item, Action? onAllowed, Action? onCanBeUsedIfAction, Action? onCanNotBeUsed) =>
        onAllowed?.Invoke();
}
