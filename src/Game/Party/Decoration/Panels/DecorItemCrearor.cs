namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>Makes an item whenever the button on its node is chosen; a dragged one hangs under the finger.</summary>
internal abstract class DecorItemCrearor<TItem> : Component where TItem : class, IDecorItem
{
    public event Action<SelectionType, TItem>? OnItemCreated;

    private PanelDecorItem<DecorItemConfig> Button => field ??= Node.Require<PanelDecorItem<DecorItemConfig>>();

    protected override void OnEnable() => Button.OnDecorSelected += Create;

    protected override void OnDisable() => Button.OnDecorSelected -= Create;

    private void Create(SelectionType type, DecorItemConfig config)
    {
        var item = config.CreateItem(Node.Position2D.WithZ(0));
        if (type == SelectionType.Drag)
        {
            // The finger has left the list by now, and the item keeps its offset from it.
            item.Node.Position2D = Camera.Main!.ScreenToWorld(Mouse.Position);
            item.Node.Require<MouseDrag>().SimulateMouseDown();
        }

        item.CreateInit(type);
        OnItemCreated?.Invoke(type, item.Node.Require<TItem>());
    }
}

/// <summary>The creator that places and panels listen to.</summary>
internal sealed class DecorItemCrearor : DecorItemCrearor<DecorItemGameObject>;

/// <summary>A creator for listeners that need no more than <see cref="IDecorItem"/>.</summary>
internal sealed class DecorItemICrearor : DecorItemCrearor<IDecorItem>;
