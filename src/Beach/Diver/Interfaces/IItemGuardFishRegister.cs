namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>A sea-floor item as its guard fish sees it.</summary>
internal interface IItemGuardFishRegister
{
    Node Transform { get; }

    IFishGuardable? FishGuardable { set; }
}
