namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>The fish that a dive can make: the decorative looks, and the guard fish.</summary>
internal sealed class FishFactoryData : ConfigAsset
{
    [Authored] internal List<FishBase> _fishPrefabs = [];

    public List<FishBase> FishPrefabs => _fishPrefabs;
}
