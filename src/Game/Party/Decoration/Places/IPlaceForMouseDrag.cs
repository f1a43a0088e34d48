namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Something that a decoration can be dropped on. It needs a collider on its node.</summary>
internal interface IPlaceForMouseDrag
{
    string Name { get; }

    void PlaceDecoration(DecorItemGameObject item, bool immediate);
}
