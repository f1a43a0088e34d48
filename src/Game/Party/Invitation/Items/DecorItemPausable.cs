namespace ZideridVelora.Party.Invitation.Items;

/// <summary>Keeps the item on its node from being edited during a pause.</summary>
internal sealed class DecorItemPausable : SuspendingPausable
{
    private bool _startState;

    private IDecorItem Item => field ??= Node.Require<IDecorItem>();

    protected override void Suspend()
    {
        _startState = Item.IsAllowedForEdit;
        if (_startState)
            Item.AllowOrDisallowForEdit(false);
    }

    protected override void Resume()
    {
        if (_startState)
            Item.AllowOrDisallowForEdit(true);
    }
}
