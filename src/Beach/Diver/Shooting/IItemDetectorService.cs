using ZideridVelora.Beach.Diver.Items;

namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>The item detector as the last-chance hint sees it: what is in the net's aim, and whether a shot can be made.</summary>
internal interface IItemDetectorService
{
    event Action<bool>? OnShootAvailable;

    bool HandleLastChance { set; }

    List<ItemShootingButton> HitBeachItems { get; }
}
