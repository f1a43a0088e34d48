namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Deletes an editable item that is dropped beside every place.</summary>
internal sealed class DeleteByMouseReleaseOutOfPlace : DecorItemCompanion
{
    protected override void OnCreate() => Drag.OnDragEnd += (_, hits) =>
    {
        if (Item.IsAllowedForEdit && PlaceAmong(hits) is null)
            Item.Delete();
    };
}
