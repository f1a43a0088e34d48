/*
 * Lays out the evening garden and hands the nodes that matter to a ResultState. Compose adds the
 * canvas kit and the scenery first, then builds the characters, their places, the camera shot and
 * the particles straight into the state's fields. Papa and the guests get a start and an end from
 * AddEntrance, while Orvina and the client get a single fixed place. AddGarden dresses the left
 * and right halves in one loop, and AddLanterns hangs a cord on each.
 */
namespace ZideridVelora.Party.Result.Scene;

/// <summary>A dance floor under lanterns, in the evening of the party.</summary>
[Scene(Scenes.ResultScene)]
internal sealed class ResultScene : SceneDefinition
{
    private const float PeopleScale = 0.82f;
    /// <summary>
    /// The shot is 18.4 wide around x = 0, so its edge is at 9.2, and an entrance at 13.5 starts
    /// out of view.
    /// </summary>
    private const float Offstage = 13.5f;

    /// <summary>A horseshoe round the host and the client at the front of the floor, as for a photo, rather than a line.</summary>
    private static readonly Vector2[] GuestPlaces = [new(3.9f, -3.6f), new(-3.9f, -3.6f), new(6.4f, -3.1f)];

    private static readonly string[] Lanterns =
        ["Game/Party/Result/lantern-round", "Game/Party/Result/lantern-star", "Game/Party/Result/lantern-tall"];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        kit.Canvas.AddCoinPanel();
        AddGarden(scene);
        // Papa and the client share this recipe, and Orvina takes the same scale directly, so
        // PeopleScale resizes them together.
        var people = new CharacterRecipe { Scale = PeopleScale }.Running();
        scene.Add(new LevelStateControllerBase()).Node.AddNode(new ResultState
        {
            _orvina = scene.AddCharacter(CharacterType.Orvina, scale: PeopleScale, order: 1),
            _papa = scene.AddCharacter(CharacterType.Papa, order: -1, recipe: people),
            _clientHolder = scene.AddClientHolder(people),
            _orvinaPos = scene.AddNode("Orvina's place", new Vector2(-1.35f, -4.3f)),
            _cliePos = scene.AddNode("Client's place", new Vector2(1.35f, -4.3f)),
            _papaPos = AddEntrance(scene, new(-6.4f, -3.1f)),
            _pair = [.. GuestPlaces.Select(place => AddEntrance(scene, place))],
            _camPos = scene.AddShot("Dance floor", Rect.FromCenter(new(0, -0.2f), new(18.4f, 10.35f))),
            _gameOverParticles = kit.Canvas.AddGameOverParticles(),
        });
    }

    /// <summary>
    /// The start keeps the place's height and takes its side from the sign of X, so a guest bound
    /// for (-3.9, -3.6) enters from (-13.5, -3.6) and walks level without crossing the floor.
    /// </summary>
    private static PathPair AddEntrance(SceneBuilder scene, Vector2 place) => new()
    {
        start = scene.AddNode("Entrance", place.WithX(MathF.CopySign(Offstage, place.X))),
        end = scene.AddNode("Place", place),
    };

    private static void AddGarden(SceneBuilder scene)
    {
        var garden = scene.AddPark(horizon: -1.2f, bare: true, time: Sky.Sunset);
        garden.AddTree(new(-9.3f, -1.9f), 1.35f, SceneryArt.CrownBlossom);
        garden.AddTree(new(9.3f, -1.9f), 1.35f).Mirrored();
        garden.AddScenery("Game/Party/Result/dance-floor", new(0, -3.7f), order: 1);
        garden.AddScenery("Game/Party/Result/balloon-arch", new(0, -2.5f), order: 4);
        foreach (var side in new[] { -1, 1 })
        {
            garden.AddScenery("Game/Party/Result/speaker", new(side * 5.3f, -2.45f), order: 4).Swaying(2, 0.5f);
            garden.AddMusicNotes(new(side * 5.3f, -0.2f));
            AddLanterns(garden, new(side * 9, 2.9f), new(side * 2.2f, 2.5f));
            // The side picks both colour and length: the left firework takes entry 1 and lasts 2.2
            // seconds, the right takes entry 3 and lasts 3. The unequal loops keep the two from
            // bursting in step.
            var firework = Bursts.Firework(Palette.Party[2 + side]) with { Loops = true, Duration = 2.6f + side * 0.4f };
            garden.AddEffect(firework, new(side * 4.6f, 3.7f), 0.7f);
        }
    }

    private static void AddLanterns(Node garden, Vector2 from, Vector2 to)
    {
        const int Gaps = 6;
        const float Sag = 0.7f;
        var cord = garden.AddLine(0.05f, Palette.Cream);
        (cord.SortingLayer, cord.SortingOrder) = (SortingLayers.Background, 2);
        for (var i = 0; i <= Gaps; i++)
        {
            var share = (float)i / Gaps;
            // The drop is a parabola that is zero at both ends and equals Sag in the middle, since
            // 4 * 0.5 * 0.5 is 1. The left cord's midpoint, (-5.6, 2.7), therefore hangs at y =
            // 2.0.
            var point = Vector2.Lerp(from, to, share) - new Vector2(0, 4 * Sag * share * (1 - share));
            cord.AddPoint(point.WithZ(0));
            // The ends hold only the cord, so five lanterns hang at i = 1 to 5, taking pictures 1,
            // 2, 0, 1, 2. The growing sway time keeps neighbours out of step.
            if (i is > 0 and < Gaps)
                garden.AddScenery(Lanterns[i % Lanterns.Length], point, order: 3).Swaying(6, 2.2f + 0.2f * i);
        }
    }
}
