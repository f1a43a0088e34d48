namespace ZideridVelora.Party.CollectionBoard;

/// <summary>Keeps the banner off the board.</summary>
internal sealed class CollectionBoardController : Component
{
    protected override void OnStart() => SmallBannerSwitcher.HideAllAndNullLast();
}
