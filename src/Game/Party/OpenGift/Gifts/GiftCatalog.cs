/*
 * Derives from one table of toys both the data list that gifts are picked from and the templates
 * they are copied from. The two meet only through Toy.TemplatePath: All writes it into each entry,
 * Templates registers a factory under it, and GiftProvider looks the template up by it. Compose
 * builds the node tree for a toy, and its grip decides whether it gets the component for a hand or
 * the one for the ground.
 */
namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>The toys. A new one is a line here, and a picture about 200 pixels across that stands on its origin.</summary>
internal static class GiftCatalog
{
    private const string Folder = "Game/Party/OpenGift/Gifts/";
    private const string Body = "Body";
    /// <summary>
    /// These are lengths for the longer side of a picture. Compose divides them by that side, so a
    /// toy whose longer side is 2 gets a scale of 0.7 in the box, 2.7 on show and 1.1 on the
    /// ground.
    /// </summary>
    private const float SizeInBox = 1.4f;
    private const float SizeOnShow = 5.4f;
    private const float SizeOnGround = 2.2f;

    private static readonly Toy[] Toys =
    [
        new("teddy", Gender.None, Grip: new(0.5f, 1)),
        new("pinwheel", Gender.None, Grip: new(0, 0.2f), Tilt: 28),
        new("drum", Gender.None),
        new("scooter", Gender.None),
        new("wand", Gender.Female, Grip: new(0, 0.25f), Tilt: 28),
        new("bunny", Gender.Female, Grip: new(0.42f, 0.8f)),
        new("unicorn", Gender.Female),
        new("dollhouse", Gender.Female),
        new("rocket", Gender.Male, Grip: new(0.2f, 0.6f), Tilt: 25),
        new("robot", Gender.Male, Grip: new(0.62f, 0.8f)),
        new("train", Gender.Male),
        new("dinosaur", Gender.Male),
    ];

    public static GiftDataContainer All => new()
    {
        GiftData = [.. Toys.Select(toy => new GiftDataSO { Gender = toy.Gender, ID = toy.Id, PrefabPath = toy.TemplatePath })],
    };

    [AssetTable]
    private static IEnumerable<AssetEntry> Templates() => Toys.Select(toy => new AssetEntry(toy.TemplatePath, () => Compose(toy)));

    private static Gift Compose(Toy toy)
    {
        var picture = Sprite.Load(Folder + toy.Id);
        var (center, size) = (picture.Rect.Center, MathF.Max(picture.Size.X, picture.Size.Y));
        var node = new Node(toy.Id);
        var group = node.Add(new SortingGroup { SortingOrder = GiftBoxRig.InsideOrder });
        // The body sits at the picture's middle and the sprite is shifted back by as much, so the
        // picture stays where it was while the dance turns it about its middle.
        node.AddNode(Body, center).AddSprite(picture, -center);
        if (toy.Grip is { } grip)
        {
            var tilt = Matrix3x2.CreateRotation(float.DegreesToRadians(toy.Tilt));
            // Where the toy's origin must lie for its grip to meet the hand. The pinwheel's grip
            // (0, 0.2) becomes (0, -0.17) at the scale in the hand, and about (0.08, -0.15) once
            // turned by 28 degrees.
            var offset = Vector2.Transform(-grip * TakeableGift.ScaleInHand, tilt);
            var takeable = node.Add(new TakeableGift { _offset = offset, _zRotation = toy.Tilt, _sortingGroup = group });
            node.Add(new CharacterBasedPlaceable { _takeableGift = takeable });
        }
        else
            node.Add(new LandBasedPlaceable { _scale = new(SizeOnGround / size) });

        return node.Add(new Gift
        {
            _genderBelonging = toy.Gender,
            _sortingGroup = group,
            _giftCenter = node.AddNode("Center", center),
            _scaleInBox = new(SizeInBox / size),
            _presentationScale = new(SizeOnShow / size),
            _animator = node.AddAnimator(ShowingOff()),
        });
    }

    private static AnimatorGraph ShowingOff()
    {
        // The last keys, at 3 seconds, match ShowSeconds and bring the body back to rest. Change
        // them together, since the presentation waits just that long.
        var dance = new Clip("Dance", GiftPresentation.ShowSeconds)
            .Turn(Body, (0, 0), (0.4f, 10), (0.9f, -10), (1.4f, 8), (1.9f, -8), (2.4f, 4), (3, 0))
            .Scale(Body, (0, 1), (0.2f, 1.15f), (0.65f, 0.97f), (1.15f, 1.08f), (1.65f, 0.98f), (2.15f, 1.05f), (3, 1));
        var graph = new AnimatorGraph();
        graph.State("Rest");
        graph.State(dance).Then("Rest");
        graph.On(Gift.PresentationTrigger, dance.Name);
        return graph;
    }

    /// <param name="Grip">The point by which it is held; a toy without one goes on the ground.</param>
    private sealed record Toy(string Id, Gender Gender, Vector2? Grip = null, float Tilt = 0)
    {
        public string TemplatePath => $"Gifts/{Id}";
    }
}
