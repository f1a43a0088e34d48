using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>What the bar makes copies of: the pieces on the machine's plate, and the client.</summary>
internal static class CafeTemplates
{
    /// <summary>Every kind of client holds each glass as it stood on the bar, a little raised in the hand.</summary>
    public static CharacterRecipe Client => CharacterRecipe.Of<BeachCafeCharacter>(client => client._paramsGlass = new()
    {
        _glassesPosition = [.. Enumerable.Repeat(new Vector3(0, 0.3f, 0), 4)],
        _glassesScale = [.. Enumerable.Repeat(Vector3.One, 4)],
    });

    public static BeachCafeFruitItemPrefab FruitPiece(Sprite picture, int kind, ColorWaterItem entry)
    {
        var piece = new Node($"Piece {kind}");
        var sprite = piece.AddSprite(picture, order: 3, scale: 0.7f);
        return piece.Add(new BeachCafeFruitItemPrefab
        {
            _rigidBody = piece.AddBody(),
            _myCollider = piece.AddCircleCollider(0.3f),
            _index = kind,
            mySprite = sprite,
            _waterItem = entry,
        });
    }

    public static CoctailItemPrefab IcePiece()
    {
        var piece = new Node("Ice piece");
        var sprite = piece.AddSprite(CafeLayout.Art + "ice", order: 3);
        return piece.Add(new CoctailItemPrefab
        {
            _rigidBody = piece.AddBody(),
            _myCollider = piece.AddBoxCollider(new(0.5f, 0.5f)),
            _index = -1,
            mySprite = sprite,
        });
    }
}
