namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Deletes an item that was still in play when the game was paused.</summary>
internal sealed class DecorItemGameObjectPausable : PausableBase
{
    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (!pauseEnabled && Node.Require<DecorItemGameObject>() is { IsAllowedForEdit: true } item)
            item.Delete();
    }
}
