namespace ZideridVelora.Common.Usables;

/// <summary>How an item is unlocked.</summary>
internal enum UsableType
{
    UnlockedByDefault = 0,
    ForVirtualCoins = 1,
    ForRewarded = 2,

    /// <summary>No rule answers for this kind.</summary>
    ForStars = 4,

    /// <summary>Free in the first two parties, and for coins after them.</summary>
    VirCoinsFirstAppLauchAsDemo = 6,
}

/// <summary>Something that may be locked.</summary>
internal interface IUsableItem
{
    UsableType UsableType { get; }

    /// <summary>Names the item's saved unlock flag.</summary>
    string Id { get; }
}

/// <summary>What an item costs in coins.</summary>
internal interface IPrice
{
    int Price { get; }
}

/// <summary>A component that offers an item described elsewhere.</summary>
internal interface IUsableParamsHandler
{
    IUsableItem GetParams();
}

/// <summary>The gate before an item that may be locked.</summary>
internal interface IUsable
{
    /// <summary>Pays for the item if it must, with coins or an ad.</summary>
    void TryToUse(Action? onSuccess = null, Action? onFail = null);

    /// <summary>Brings the item's tags up to date, and reports its state.</summary>
    void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null);
}
