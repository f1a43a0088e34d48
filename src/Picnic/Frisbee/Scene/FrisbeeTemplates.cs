/*
 * Builds the level parameters for the frisbee road in code. Level asks Piece for each stretch of
 * road; Piece makes a root node, lets the given callback fill it through Stump, Tree, Arc and
 * Area, and then adds the RoadObstacleObj that carries its length. Positions inside a callback are
 * local to that root, so x counts from the start of the piece. Drawing orders hang together
 * through ThingsOrder: shadows lie one below it, stumps and trees on it, sparkles one above and
 * crystals two above.
 */
using ZideridVelora.Picnic.Frisbee.Obstacles;
using ZideridVelora.Picnic.Frisbee.Tutorial;
using static ZideridVelora.Picnic.Frisbee.Scene.FrisbeeLayout;

namespace ZideridVelora.Picnic.Frisbee.Scene;

/// <summary>The pieces of the park that are laid ahead of the frisbee: trees and stumps to fly over, crystals to take.</summary>
internal static class FrisbeeTemplates
{
    public const string TreeSound = "SFX_tree_hit";
    public const string StumpSound = "SFX_stump_hit";
    private const int ThingsOrder = 10;

    /// <summary>
    /// The pieces are built at once, not when the road needs them, so each call makes a new set of
    /// nodes. When a layout is changed, keep the length passed to Piece in step with the x values
    /// in its callback.
    /// </summary>
    public static FrisbeeLevelParamSO Level()
    {
        RoadObstacleObj[] easy = [Piece("Stump and arc", 6, p => { Stump(p, 1); Arc(p, new(1, -2.2f), 3); }),
            Piece("Low tree", 7, p => { Tree(p, 2, 0.8f); Arc(p, new(2, 0.9f), 3); })];
        RoadObstacleObj[] middle = [Piece("Tree", 7, p => { Tree(p, 2, 1); Arc(p, new(2, 1.5f), 3); }),
            Piece("Two stumps", 8, p => { Stump(p, 0.5f); Stump(p, 4); Arc(p, new(2.2f, -2.4f), 3); }),
            Piece("Tree and stump", 9, p => { Tree(p, 1.5f, 0.9f); Stump(p, 5.5f); Arc(p, new(3.5f, 0.6f), 4); })];
        RoadObstacleObj[] hard = [Piece("Tall tree", 7, p => { Tree(p, 2, 1.2f); Arc(p, new(2, 2.4f), 3); }),
            Piece("Trees", 10, p => { Tree(p, 1, 1); Tree(p, 6, 0.85f); Arc(p, new(3.5f, 0.2f), 4); })];
        return new()
        {
            _startObstacles =
            [
                new(0, 6, 6, [Piece("Start tap", 8, p => { Area<FrisbeeTutorial>(p, 0.5f, Arc(p, new(3, -0.6f), 4)); })]),
                new(0, 3, 3, [Piece("Start fly", 8, p => { Area<FadeObstacle>(p, 0.2f, []); Stump(p, 3.5f); Arc(p, new(3.5f, -2.2f), 3); })]),
            ],
            _loopObstacles =
            [
                new(15, 3, 4.5f, [.. easy]),
                new(35, 2.5f, 4, [.. middle]),
                // Beyond any flight: the last group goes on for ever.
                new(float.MaxValue, 2, 3.5f, [.. hard]),
            ],
        };
    }

    /// <summary>
    /// The length is written twice from one argument, as the local x of the End node and as
    /// _distance, so the two can't drift apart. The RoadObstacleObj is added last, when the content
    /// already exists.
    /// </summary>
    private static RoadObstacleObj Piece(string name, float length, Action<Node> fill)
    {
        var root = new Node(name);
        fill(root);
        return root.Add(new RoadObstacleObj { _disapearLocalPoint = root.AddNode("End", new(length, 0)), _distance = length });
    }

    private static void Stump(Node piece, float x)
    {
        var node = piece.AddNode("Stump", new(x, GroundY));
        node.AddSprite("Picnic/Frisbee/stump", order: ThingsOrder);
        node.AddSprite(SceneryArt.Shadow, new(0, 0.05f), order: ThingsOrder - 1).Scaled(1.4f, 0.5f);
        // The offset is half the height, so the box stands on the ground line instead of being
        // sunk halfway into it.
        node.AddBoxCollider(new(1, 0.9f), new(0, 0.45f), trigger: true);
        node.Add(new Obstacle
        {
            _type = TypeObstacleFrisbee.Stump,
            _nameSoundOnHit = StumpSound,
            _particle = node.AddStarBurst(order: 40),
        });
    }

    private static void Tree(Node piece, float x, float size)
    {
        var node = piece.AddNode("Tree", new(x, GroundY));
        // Scaling the node scales its box with it: the top edge, 4.45 at size 1, comes to 5.34 for
        // the tall tree at 1.2.
        node.Scaled(size);
        var shadow = node.AddSkeleton(FrisbeeRigs.Shadow, new(0, 0.05f), FrisbeeRigs.Idle, ThingsOrder - 1);
        var tree = node.AddSkeleton(FrisbeeRigs.Tree, clip: FrisbeeRigs.Idle, order: ThingsOrder);
        node.AddBoxCollider(new(1.7f, 4.3f), new(0, 2.3f), trigger: true);
        node.Add(new ObstacleTree
        {
            _type = TypeObstacleFrisbee.Tree,
            _skeleton = tree,
            _skeletonShadow = shadow,
            _nameSoundOnHit = TreeSound,
            _particle = node.AddEffect(Bursts.Puff with { Sprites = [SceneryArt.Tuft] }, order: 40),
        });
    }

    /// <summary>Crystals in a rising and falling arc about a point.</summary>
    private static SpriteRenderer[] Arc(Node piece, Vector2 middle, int count)
    {
        var crystals = new SpriteRenderer[count];
        for (var i = 0; i < count; i++)
        {
            // Runs from -1 to 1 over the arc; a single crystal takes 0, because 0 / 0f would give
            // NaN.
            var t = count == 1 ? 0 : i / (count - 1f) * 2 - 1;
            // Neighbours stand 1.2 apart whatever the count, and the height follows a parabola.
            // Three crystals get x offsets -1.2, 0, 1.2 and y offsets 0, 0.6, 0; four get x
            // offsets -1.8, -0.6, 0.6, 1.8, with the inner two raised by about 0.53.
            var node = piece.AddNode("Crystal", middle + new Vector2(t * 1.2f * (count - 1) / 2, 0.6f * (1 - t * t)));
            var visual = node.AddSprite("Picnic/Frisbee/crystal", order: ThingsOrder + 2).Scaled(0.8f);
            node.AddCircleCollider(0.45f, trigger: true);
            node.Add(new CrystalObstacle
            {
                _visual = visual,
                _particle = node.AddSparkleBurst(order: 40),
                _radianceParticleGo = node.AddSparkles(scale: 0.4f, order: ThingsOrder + 1).Node,
            });
            crystals[i] = visual;
        }

        return crystals;
    }

    /// <summary>An area that holds the flight until the player taps; with crystals, outlines pulse round them.</summary>
    private static void Area<T>(Node piece, float x, SpriteRenderer[] highlighted) where T : FadeObstacle, new()
    {
        var node = piece.AddNode("Start area", new(x, 0));
        // Narrow but 12 high, so the flight meets it at any height from -6 to 6 about the piece's
        // own zero.
        node.AddBoxCollider(new(0.4f, 12), trigger: true);
        node.Add(new FrisbeeTutorialArea());
        var area = node.Add(new T());
        // Only a FrisbeeTutorial uses the highlighted crystals; a plain FadeObstacle ignores the
        // array, which is why it can be passed empty.
        if (area is FrisbeeTutorial tutorial)
            tutorial._outlines = [.. highlighted.Select(Outline)];
    }

    private static OutLinePusing Outline(SpriteRenderer crystal)
    {
        var glow = crystal.Node.AddSprite("Picnic/Frisbee/crystal", order: crystal.SortingOrder - 1);
        glow.Material.Enable(Effects.Outline, true);
        // Stays dark until the tutorial's Highlight starts the pulsing. One order below its
        // crystal, the glow shows only round the edge.
        glow.Node.Active = false;
        return crystal.Node.Add(new OutLinePusing { _spriteRenderer = glow, _outline = glow, _outlineColor = Palette.Yellow });
    }
}
