namespace ZideridVelora.Party.Decoration.Places;

/// <summary>A place in a party location. The rule on its node says how an item arrives.</summary>
internal sealed class LocationDecorPlace : DecorTPlace<MainLocationDecorType>
{
    protected override void PlacingProcess(DecorItemGameObject item, bool immediate)
    {
        if (Node.Get<LocationDecorPlacingRule>() is not { } rule)
        {
            Log.Error($"Не задано правило! {this}");
            base.PlacingProcess(item, immediate);
            return;
        }

        if (!Node.IsActiveInHierarchy)
            Log.Error($"Внимание объект должен быть активен в сцене! {this}");

        // The item joins the location before it moves, so that it takes the location's scale.
        item.Node.SetParent(Node.Parent);
        rule.PlaceItem(item, immediate, () => PlacingFullyCompleted(item, immediate));
    }
}
