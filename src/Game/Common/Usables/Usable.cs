namespace ZideridVelora.Common.Usables;

/// <summary>Puts the item on its node to the rules on and below it. The rule of the item's kind answers.</summary>
internal class Usable : Component, IUsable
{
    [Authored] internal List<UsableRule> _usableRules = [];

    private IUsableItem Item => field ??= Node.Get<IUsableParamsHandler>()?.GetParams() ?? Node.Require<IUsableItem>();

    public virtual void TryToUse(Action? onSuccess = null, Action? onFail = null)
    {
        foreach (var rule in _usableRules)
            rule.TryToUse(Item, onSuccess, onFail);
    }

    public virtual void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null)
    {
        foreach (var rule in _usableRules)
            rule.Refresh(Item, onAllowedToBeUsedRightNow, onCanBeUsedIfAction, onCanNotBeUsed);
    }

    protected override void OnComposed()
    {
        if (_usableRules.Count == 0)
            _usableRules = Node.GetAllInChildren<UsableRule>(includeInactive: true);
    }
}
