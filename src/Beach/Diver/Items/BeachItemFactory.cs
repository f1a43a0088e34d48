using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.Diver.Items;

/// <summary>Makes items one at a time, under a node of their own.</summary>
internal sealed class BeachItemFactory
{
    private readonly BeachItem _beachItemPrefab;
    private readonly Node _parent;

    public BeachItemFactory(BeachItem beachItemPrefab)
    {
        _beachItemPrefab = beachItemPrefab;
        _parent = Node.Create(ParentNames.BeachItemsParent);
    }

    public BeachItem GetItem(Vector3 position) => Get(position, _parent);

    public BeachItem Get(Vector3 position, Node parent) => _beachItemPrefab.Copy(position, parent, Quaternion.Identity);
}
