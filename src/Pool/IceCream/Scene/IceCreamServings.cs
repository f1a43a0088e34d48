/*
 * Builds the ice cream servings as trees of sprites, colliders and components under a given
 * parent, each root inactive from the start. AddAll walks the shape table and calls Add once per
 * row; Add creates the root, hangs the parts on it and hands them to the IceCream component it
 * returns. Several parts share one star burst, and fixed sorting orders stack the layers from the
 * stand at 2 up to the sparkles at 31.
 */
using ZideridVelora.Common.Sauce;
using static ZideridVelora.Pool.IceCream.Scene.IceCreamAssets;

namespace ZideridVelora.Pool.IceCream.Scene;

/// <summary>The three servings, each hidden until it is chosen: container, balls, sauce, spoon and decoration in their places.</summary>
internal static class IceCreamServings
{
    public const float RimY = 0.9f;

    /// <summary>
    /// Rows pair by index with Kinds, so both lists must keep the same order, and Kinds needs an
    /// entry for each row.
    /// </summary>
    private static readonly (IceCreamType Type, float Scale, float StandY)[] Shapes =
        [(IceCreamType.Cone, 1.2f, -0.7f), (IceCreamType.Cup, 1.2f, -0.85f), (IceCreamType.Waffles, 1.1f, -0.45f)];

    /// <summary>
    /// Two balls sit side by side and the third on top. The index also gives the sorting order in
    /// Add: 12, 13 and 14, between the container's back at 10 and its front at 16.
    /// </summary>
    private static readonly Vector2[] BallPlaces = [new(-0.55f, 1.35f), new(0.55f, 1.35f), new(0, 2.05f)];

    public static IceCream[] AddAll(Node parent) => [.. Shapes.Select((shape, i) => Add(parent, Kinds[i], shape.Type, shape.Scale, shape.StandY))];

    private static IceCream Add(Node parent, string kind, IceCreamType type, float scale, float standY)
    {
        var node = parent.AddNode($"Serving {kind}");
        node.Active = false;
        node.AddBoxCollider(new(3.4f, 4.6f), new(0, 0.9f), trigger: true);
        var stars = node.AddStarBurst(new(0, 1.6f), scale: 1.2f, order: 30);
        // The picture starts 0.8 below its show position, for the cone at -1.5 against -0.7. That
        // position hangs on the serving's root, so moving the stand does not move it.
        var stand = node.AddSprite(Art + $"stand-{kind}", new(0, standY - 0.8f), order: 2).Node
            .Add(new IceCreamStend { _showPosition = node.AddNode("Stand's place", new(0, standY)) });
        var back = node.AddSprite(null, new(0, RimY), order: 10, scale: scale);
        var front = node.AddSprite(null, new(0, RimY), order: 16, scale: scale);
        // The query is lazy: the balls are created when it is spread into _balls below, and a
        // second pass over it would create them again.
        var balls = BallPlaces.Select((at, i) => node.AddNode(new IceCreamBall
        {
            _iceSprite = node.AddSprite(null, at, order: 12 + i, scale: 1.05f, name: $"Ball {i + 1}"),
            _starParticles = stars,
        }));
        var syrup = node.Add(new IceCreamSyrupInIce { _mySprite = node.AddSprite(null, new(0, 1.95f), order: 15, name: "Sauce") });
        var spoon = node.AddSprite(null, new(0.95f, 2.5f), order: 11, scale: 1.1f, name: "Spoon");
        spoon.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f);
        var silhouette = node.AddSprite(Art + $"{kind}-outline", new(0, RimY), order: 20, scale: scale, name: "Silhouette");
        var pivot = node.AddNode("Sauce's middle", new(0, 1.7f));
        // The strokes are handed out by index below, so Sauces needs at least four entries, in the
        // order of the four line fields.
        var lines = Sauces.Select(sauce => SauceTemplates.Stroke(sauce.Colour, order: 15)).ToArray();
        return node.Add(new IceCream
        {
            _iceCreamType = type,
            _iceCreamGenerator = node.Add(new IceCreamCreator { _conesSO = ContainersOf(kind), _sprinkleSO = Decorations }),
            _cone = node.Add(new Cone { _backSprite = back, _frontSprite = front, _starParticles = stars }),
            _balls = [.. balls],
            _syrupInInce = [syrup],
            _decor = node.Add(new IceCreamDecor { _decorSprite = node.AddSprite(null, new(0, 2.95f), order: 17, name: "Decoration"), _starParticles = stars }),
            _spoon = node.Add(new IceCreamSpoon { _mySprite = spoon, _starParticles = stars }),
            _iceScreamStand = stand,
            _conteiner = node.Add(new IceCreamSouceDrawConteiner
            {
                _chocoLine = lines[0],
                _caramelLine = lines[1],
                _honeyLine = lines[2],
                _pinkLine = lines[3],
                _platePivote = pivot,
            }),
            _particels = node.AddSparkles(new(0, 1.6f), scale: 1.4f, order: 31).Waiting(),
            _positionForSyrupBootle = node.AddNode("Over the ice cream", new(0, 4.1f)),
            _positionForSpoon = node.AddNode("Where the scoop drops", new(0.9f, 2.7f)),
            _helperObject = node.Add(new HelperObject { _helperTransform = silhouette.Node, _spriteRendererOfHelper = silhouette }),
        });
    }
}
