namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>Lets go of a held kite piece while the game is paused; afterwards it is released where it is.</summary>
internal sealed class MoveFlySnakeUIItemPausable : PausableBase
{
    private MoveFlySnakeUIItem? _flysnakeUIItem;
    private bool _firstState;

    protected override void OnCreate() => _flysnakeUIItem = Node.Require<MoveFlySnakeUIItem>();

    protected override void Pause_OnPaused(bool paused)
    {
        if (_flysnakeUIItem is not { } item)
            return;
        if (paused)
        {
            _firstState = item.IsUsedItem;
            if (_firstState)
                item.StopUsedItem();
        }
        else if (_firstState)
            item.StartUsedItem();
        else
            item.StopUsedItem();
    }
}
