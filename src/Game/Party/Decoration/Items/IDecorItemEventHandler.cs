namespace ZideridVelora.Party.Decoration.Items;

/// <summary>What can happen to a decoration.</summary>
internal interface IDecorItemEventHandler
{
    /// <summary>It was tapped, whether or not it may be edited.</summary>
    event Action? OnSelected;

    event Action? OnStartEdit;

    event Action? OnStopEdit;

    /// <summary>It has shrunk away, and is destroyed next.</summary>
    event Action<IDecorItem>? OnDeleted;

    event Action<bool>? OnAllowEditChanged;

    /// <summary>A place took it.</summary>
    event Action<IDecorItem, IPlaceForMouseDrag>? OnPlaced;

    /// <summary>It has arrived on its place; the flag says whether at once.</summary>
    event Action<IDecorItem, IPlaceForMouseDrag, bool>? OnPlacedFully;

    event Action<IDecorItem>? OnFullyUsed;
}
