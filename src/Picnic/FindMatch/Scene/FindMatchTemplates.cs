/*
 * Builds one bird for each BirdType, in enum order, with its skeleton and the names of its moves
 * both taken from BirdRigs. Birds serves NightTreesScene, where the places in the tree carry the
 * colliders; TappableBirds gives each bird a collider of its own, because PicnicBird takes the
 * press itself. Each call makes new nodes.
 */
namespace ZideridVelora.Picnic.FindMatch.Scene;

/// <summary>What the trees make copies of: a bird of each kind.</summary>
internal static class FindMatchTemplates
{
    /// <summary>
    /// Above the beam (5) and the light spot (4) of NightTreesScene, below its flashlights (20).
    /// </summary>
    public const int BirdOrder = 12;

    public static Node[] Birds() => [.. Enum.GetValues<BirdType>().Select(Bird)];

    /// <summary>For the simpler flow, whose birds are tapped themselves and light up by their skin.</summary>
    public static PicnicBird[] TappableBirds() => [.. Enum.GetValues<BirdType>().Select(TappableBird)];

    private static Node Bird(BirdType kind)
    {
        var root = new Node($"Bird {(int)kind + 1}");
        var skeleton = root.AddSkeleton(BirdRigs.Of(kind), order: BirdOrder);
        root.Add(new Bird
        {
            _birdType = kind,
            _skeletonAnimation = skeleton,
            _idleAnimation = BirdRigs.Idles,
            _flyAnimation = BirdRigs.Flight,
            _lightReactAnimation = BirdRigs.Startles,
            _foundSoundsName = BirdRigs.CallsOf(kind),
        });
        return root;
    }

    private static PicnicBird TappableBird(BirdType kind)
    {
        var root = new Node($"Bird {(int)kind + 1}");
        var skeleton = root.AddSkeleton(BirdRigs.Of(kind), order: BirdOrder);
        return root.Add(new PicnicBird
        {
            _type = kind,
            _skeleton = skeleton,
            _skinBird = BirdRigs.LitSkin,
            _collider = root.AddCircleCollider(0.7f, trigger: true),
            _scarredAnimation = BirdRigs.Startles,
            _idleAnimations = BirdRigs.Idles,
            _flyAnimations = BirdRigs.Flight,
        });
    }
}
