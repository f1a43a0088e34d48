namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>What the diver found in this dive.</summary>
internal interface IItemControllerService
{
    IReadOnlyList<BeachItemType> FoundBeachItemTypes { get; }

    int AmountOfFoundItems { get; }
}
