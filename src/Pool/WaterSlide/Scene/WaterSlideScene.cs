using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.WaterSlide.Sound;
using static ZideridVelora.Pool.WaterSlide.Scene.SlideCourse;

namespace ZideridVelora.Pool.WaterSlide.Scene;

/// <summary>
/// A race down a long water slide through a water park, lying on a swim ring against a guest of the party: diamonds to pick up,
/// a magnet that pulls them in, pads that speed up or slow down, fountains, whirlpools and floats in the way, and a pool at the end.
/// </summary>
[Scene(Scenes.PoolWaterSlide)]
internal sealed class WaterSlideScene : SceneDefinition
{
    public const string Art = "Pool/WaterSlide/";
    public const float CameraSize = 5;

    /// <summary>The camera keeps the racer a little left of the middle, to show what is coming.</summary>
    private static readonly Vector2 CameraLead = new(3.5f, 0.3f);

    protected override void Compose(SceneBuilder scene)
    {
        // The slide's layers are lent to it for as long as it is loaded, and meet as it wants only from now.
        SlideLayers.Separate();
        var kit = scene.AddMiniGameKit(CameraSize);
        var camera = kit.Camera;
        camera.Node.Position = new(StartX + CameraLead.X, CameraLead.Y, camera.Node.Position.Z);
        AddGround(camera.Node);
        AddWater(scene);
        AddPark(scene);
        camera.Node.AddNode("Hearing").Do(node => node.Layer = SlideLayers.Hearing)
            .AddBoxCollider(new(CameraSize * 2 * 21 / 9f + 4, CameraSize * 2 + 4), trigger: true).Node.Add(new SoundPlayerTriggerActivator());

        var holder = scene.AddClientHolder(CharacterRecipe.Of<Character>() with { Scale = SlideTemplates.CharacterScale });
        var panel = kit.Canvas.AddCharacterPanel(shown: false);
        var follow = camera.Node.Add(new FollowSmoothCamera
        {
            Camera = camera,
            SmoothSpeed = 0.125f,
            Offset = new(CameraLead, camera.Node.Position.Z),
        });
        var factory = scene.Add(new GameFactory
        {
            _playerPrefab = SlideTemplates.Player(),
            _enemyPrefab = SlideTemplates.Enemy(),
            _uiPrefab = SlideTemplates.Screen(),
            _trackPrefab = SlideTrackComposing.Track(),
        });
        var game = scene.Add(new Game());
        var initializer = scene.AddNode("Race set-up").Add(new SceneInitializer
        {
            _uiCamera = camera,
            _worldCamera = camera,
            _gameFactory = factory,
            _followSmoothCamera = follow,
            _poolWaterSlideCoins = scene.Add(new PoolWaterSlideCoinsController { _coinsSystem = kit.Coins.CoinsSystem }),
            _game = game,
            _panelCharacters = panel,
            _ambientPlayer = scene.Add(new AmbientPlayer { _ambientSound = new SoundData { Name = "SFX_slide_ambient", IsLooped = true, Volume = 0.7f } }),
            _counterSounds = SlideTemplates.CounterSounds(),
            _floatsPropsRandomEquipper = scene.Add(new FloatsPropsRandomEquipper
            {
                _floatsProps = [.. SlideClips.Rings.Select(ring => new PropsParams(ring.Props))],
            }),
            _dressService = scene.Add(new RandomDressService()),
            _clientHolder = holder,
        });
        scene.Add(new LevelStateControllerBase { _allStates = [initializer] });
    }

    /// <summary>The park's lawn and paths, carried with the camera.</summary>
    private static void AddGround(Node camera)
    {
        var ground = camera.AddNode("Ground", new(0, 0));
        ground.LocalPosition = new(0, 0, -camera.Position.Z);
        ground.AddWash(Washes.Lawn, -CameraSize - 1, CameraSize + 1, width: 2 * CameraSize * 21 / 9f + 2);
    }

    /// <summary>
    /// The slide's water between its white rims, drawn in pieces so that only those in view are drawn. Each band is a strip of
    /// triangles along the middle line: a stroke as wide as the water would be outlined anew on every frame.
    /// </summary>
    private static void AddWater(SceneBuilder scene)
    {
        const int Piece = 40;
        var samples = Samples();
        var water = scene.AddNode("Water");
        void Stripe(float width, Color color, int order, float across = 0)
        {
            for (var from = 0; from < samples.Count - 1; from += Piece)
            {
                var part = samples[from..Math.Min(from + Piece + 1, samples.Count)];
                var points = new Vector2[2 * part.Count];
                for (var i = 0; i < part.Count; i++)
                {
                    var (at, along) = part[i];
                    var side = new Vector2(-along.Y, along.X);
                    (points[2 * i], points[2 * i + 1]) = (at + (across + width / 2) * side, at + (across - width / 2) * side);
                }

                var triangles = new int[6 * (part.Count - 1)];
                for (var i = 0; i < part.Count - 1; i++)
                    new[] { 2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2 }.CopyTo(triangles, 6 * i);
                var band = water.AddMesh(null, order: order);
                band.Color = color;
                band.SetMesh(points, new Vector2[points.Length], triangles);
            }
        }

        Stripe(2 * HalfWidth + 0.1f, Color.Hex("#3FB8EE"), -22);
        Stripe(2 * HalfWidth - 1.4f, Color.Hex("#62CDF4"), -21);
        foreach (var side in new[] { -1, 1 })
        {
            Stripe(0.55f, Color.Hex("#F4FBFF"), -20, side * (HalfWidth + 0.25f));
            Stripe(0.14f, Color.Hex("#1E6FA8"), -19, side * (HalfWidth + 0.55f));
            Stripe(0.2f, Color.Hex("#2E9BD6").WithAlpha(0.6f), -19, side * HalfWidth);
        }

        foreach (var across in new[] { -1.1f, 0.2f, 1.3f })
            Stripe(0.1f, Color.White.WithAlpha(0.35f), -20, across);
    }

    /// <summary>Palms, parasols and bushes along both sides, and the pool that the slide ends in.</summary>
    private static void AddPark(SceneBuilder scene)
    {
        var park = scene.AddNode("Park");
        var step = 0;
        for (var x = -4f; x < EndX + 16; x += 7.5f, step++)
        {
            var far = On(x, HalfWidth + 1.4f + step % 3 * 0.4f);
            var near = On(x + 3.7f, -HalfWidth - 1.6f - step % 2 * 0.5f);
            switch (step % 4)
            {
                case 0:
                    park.AddPalm(far, scale: 0.55f, order: SceneryOrder.Middle);
                    park.AddScenery(SceneryArt.BushFlowers, near, scale: 0.7f, order: SceneryOrder.GroundCover);
                    break;
                case 1:
                    park.AddScenery(SceneryArt.ParasolPink, far, scale: 0.7f, order: SceneryOrder.Middle);
                    park.AddScenery(SceneryArt.PottedPlant, near, scale: 0.8f, order: SceneryOrder.GroundCover);
                    break;
                case 2:
                    park.AddScenery(SceneryArt.Bush, far, scale: 0.8f, order: SceneryOrder.Middle);
                    park.AddScenery(SceneryArt.Bush, near, scale: 0.6f, order: SceneryOrder.GroundCover);
                    break;
                default:
                    park.AddScenery(SceneryArt.ParasolTeal, far, scale: 0.7f, order: SceneryOrder.Middle);
                    park.AddScenery(SceneryArt.Rock, near, scale: 0.7f, order: SceneryOrder.GroundCover);
                    break;
            }
        }

        // Grass and flowers on both banks, in a pattern that never repeats within a screen.
        string[] flowers = [SceneryArt.Tuft, SceneryArt.Daisy, SceneryArt.Tuft, SceneryArt.Buttercup, SceneryArt.Tuft];
        for (var i = 0; i * 1.7f < EndX + 12; i++)
        {
            var x = -6 + i * 1.7f + i * 7 % 5 * 0.2f;
            var side = i % 2 == 0 ? 1 : -1;
            var picture = flowers[i * 3 % flowers.Length];
            park.AddScenery(picture, On(x, side * (HalfWidth + 1 + i * 11 % 7 * 0.22f)), scale: 0.7f, order: SceneryOrder.GroundCover);
        }

        park.AddSwimmingPool(new(EndX + 8, 0), scale: 1.6f);
        park.AddBunting(On(FinishX - 0.5f, HalfWidth + 2.5f), On(FinishX + 0.5f, -HalfWidth - 0.5f));
    }
}
