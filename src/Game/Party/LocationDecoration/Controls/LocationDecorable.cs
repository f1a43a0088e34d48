/*
 * Subscribes to its buttons on creation, and for each choice copies the config's source item under
 * its own node and initialises it. Items are only added, so choosing the same one twice gives two
 * copies.
 */
namespace ZideridVelora.Party.LocationDecoration.Controls;

/// <summary>Collects an item, as its child, for each choice on some buttons.</summary>
internal sealed class LocationDecorable : Component
{
    [Authored] internal List<DecorationPanelItem> _locationDecorationPanelItems = [];
    private readonly List<DecorItemGameObject> _invitationDecorItems = [];

    public void E_OnDecorSelected(SelectionType type, DecorItemConfig config)
    {
        var item = config.SrcDecorItem.Copy(Node);
        item.Init(config);
        _invitationDecorItems.Add(item);
    }

    protected override void OnCreate() => _locationDecorationPanelItems.ForEach(button => button.OnDecorSelected += E_OnDecorSelected);
}
