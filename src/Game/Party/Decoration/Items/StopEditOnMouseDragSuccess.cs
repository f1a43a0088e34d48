namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Ends the editing of an item that is dropped on a place.</summary>
internal sealed class StopEditOnMouseDragSuccess : DecorItemCompanion
{
    protected override void OnCreate() => Drag.OnDragEnd += (_, hits) =>
    {
        if (PlaceAmong(hits) is not null)
            Item.StopEdit();
    };
}
