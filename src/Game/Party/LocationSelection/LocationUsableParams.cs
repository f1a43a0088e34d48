namespace ZideridVelora.Party.LocationSelection;

/// <summary>A location as the unlock gate sees it. It has no price.</summary>
internal sealed class LocationUsableParams(LocationType locationType, int sublocationId) : IUsableItem
{
    public UsableType UsableType => LocationUnlockConfig.GetUnlockType(locationType, sublocationId);

    public string Id => LocationUnlockConfig.GetLocationKey(locationType, sublocationId);
}
