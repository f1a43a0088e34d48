/*
 * Builds the coconut that the pool copies, with the pieces of both ways to break already attached
 * as inactive children. CoconutBrokenPartsPreset.Break later picks one set at random: two halves,
 * or a half with two shards.
 */
using static ZideridVelora.Beach.Coconut.Scene.CoconutLayout;

namespace ZideridVelora.Beach.Coconut.Scene;

/// <summary>What the game makes copies of: the falling coconut with the pieces it breaks into.</summary>
internal static class CoconutTemplates
{
    public const string InBasketSound = "SFX_coconut_in_basket";
    public const string OnSandSound = "SFX_coconut_on_sand";

    public static Node Coconut(ParticleEmitter sand)
    {
        var node = new Node("Coconut");
        node.AddCircleCollider(CoconutRadius).Bounciness = 0.15f;
        node.AddBody(mass: 1);
        var picture = node.AddSprite(Art + "coconut", order: 6, scale: 0.9f);
        // The coconut finds its body and collider on this same node, so both have to be added
        // here.
        return node.With(new Coconut
        {
            _mainSprite = picture,
            _sand = sand,
            _missSound = OnSandSound,
            _inBasketSound = InBasketSound,
            _coconutBrokenPartsPresets =
            [
                Preset(node, (Art + "coconut-half", new(-0.2f, 0), 0), (Art + "coconut-half", new(0.2f, 0), 180)),
                Preset(node, (Art + "coconut-half", new(-0.15f, 0), 20), (Art + "coconut-shard", new(0.25f, 0.1f), 0),
                    (Art + "coconut-shard", new(0.1f, -0.15f), 120)),
            ],
        });
    }

    private static CoconutBrokenPartsPreset Preset(Node coconut, params (string Picture, Vector2 At, float Turn)[] pieces) => new()
    {
        parts = [.. pieces.Select(piece =>
        {
            // As children of the coconut, the pieces appear wherever it lands. They stay inactive
            // during the fall, so their colliders don't get in its way.
            var part = coconut.AddNode("Piece", piece.At).Inactive().Turned(piece.Turn);
            var picture = part.AddSprite(piece.Picture, order: 6);
            part.AddCircleCollider(0.16f);
            // Each piece has its own light body, so it can fly apart from the others.
            return part.Add(new CoconutBrokenPart { _defaultLocalPos = piece.At, _rigidbody2D = part.AddBody(mass: 0.3f), _spriteRenderer = picture });
        })],
    };
}
