namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>Behaviour that hears of each item made by the button on its node, while it is enabled.</summary>
internal abstract class DecorButtonCompanion : Component
{
    protected DecorItemCrearor Creator => field ??= Node.Require<DecorItemCrearor>();

    protected abstract void OnItemCreated(SelectionType type, DecorItemGameObject item);

    protected override void OnEnable() => Creator.OnItemCreated += OnItemCreated;

    protected override void OnDisable() => Creator.OnItemCreated -= OnItemCreated;
}
