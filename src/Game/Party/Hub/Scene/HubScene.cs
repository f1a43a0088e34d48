using ZideridVelora.Common.InputService;
using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Flow;
using ZideridVelora.Party.Hub.Viewing;
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Scene;

/// <summary>A location's main scene: its venue, furnished by the location, with the party on it.</summary>
internal abstract class HubScene : SceneDefinition
{
    /// <summary>The hint carries people only to zones that any screen shows at the start.</summary>
    private const float HintReach = 6;
    private const float TourReach = 16;

    private static readonly Vector2 ClientPlace = new(0, -3.2f);
    private static readonly Vector2[] GuestEntries = [new(-11, -3.9f), new(-13, -4.7f), new(-15, -4.3f)];
    /// <summary>Round the dance floor, each in sight: in front on either side of it, and behind it clear of the hosts.</summary>
    private static readonly Vector2[] GuestPoses = [new(3.6f, -4.9f), new(-3.6f, -4.9f), new(-1.9f, -1.9f)];

    /// <summary>Along the front of the ground, where the small cat is seen on its feet, and never behind someone's head.</summary>
    private static readonly Vector2[] CatRound = [new(-2.4f, -4.95f), new(2.8f, -5), new(5.2f, -4.7f), new(0.6f, -4.85f), new(-4.6f, -4.75f)];

    /// <summary>Someone who acts out wishes and can be carried.</summary>
    public static CharacterRecipe Partygoer { get; } = new()
    {
        Scale = HubGrounds.PeopleScale,
        Navigates = true,
        IsTouchable = true,
        Extend = character =>
        {
            var node = character.Node;
            // However high up someone is let go, they set out for their wish while they fall.
            node.Require<NavAgent>().Reach = Venue.Area.Height;
            node.Require<CharacterMovement>()._defaultType = MovementType.run_1;
            var drag = node.AddDrag(enabled: false);
            (drag.isStay, drag.isCastOnlyUpperCollider) = (true, true);
            node.With(new LocationPerson()).With(new Footing());
        },
    };

    protected abstract Venue AddVenue(SceneBuilder scene);

    /// <summary>Adds the location's pastimes and reserves its spots. The middle, to 4 units each side, is the dance floor's.</summary>
    protected abstract void Furnish(HubGrounds grounds);

    /// <summary>For a location with clothes of its own.</summary>
    protected virtual void Dress(SceneBuilder scene, ClientHolder party, Character[] hosts) { }

    protected sealed override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        scene.Add(new CommonInputServiceHandler { _enableInput = true });
        var venue = AddVenue(scene);
        var games = HubGame.Of(venue.Location);
        var grounds = AddGrounds(scene, games);

        Character[] hosts =
        [
            scene.AddCharacter(CharacterType.Orvina, new(6.4f, -1.5f), recipe: Partygoer).Mirrored(),
            scene.AddCharacter(CharacterType.Papa, new(-4.6f, -1.6f), recipe: Partygoer),
        ];
        var party = scene.AddClientHolder(Partygoer);
        AddCat(scene);

        var (first, comeback) = AddArrivals(scene, grounds, party, hosts, kit.Canvas.AddLevelShelf(games), kit.Camera);
        first.tutorialCameraFirstVisit = AddCameraWork(scene, kit.Camera, hosts);
        comeback._finalRightPanel = kit.Canvas.AddCakePanel(games.Count, comeback);
        scene.Add(new BeachLevelController
        {
            _locationType = venue.Location,
            _locationDecorationSaver = venue.Saver,
            _fitstIncome = first,
            _secondIncome = comeback,
        }).With(new MainLocOrderProgress());
        Dress(scene, party, hosts);
    }

    private HubGrounds AddGrounds(SceneBuilder scene, IReadOnlyList<HubGame> games)
    {
        var grounds = new HubGrounds(scene.AddNode("Grounds"));
        Furnish(grounds);
        grounds.AddSpots(games);
        grounds.Wishes.AddRange(grounds.Root.AddNode(new WishJoy()), grounds.Root.AddNode(new WishFunAction()));
        scene.AddNavArea(grounds.Walkable);
        return grounds;
    }

    private static (StateFirstIncome, StateSecondIncome) AddArrivals(
        SceneBuilder scene, HubGrounds grounds, ClientHolder party, Character[] hosts, UIPanelBase shelf, Camera camera)
    {
        var residents = Array.ConvertAll(hosts, host => host.Node.Require<LocationPerson>());
        var generator = scene.Add(new WishController { _autoLauch = false, _wishes = grounds.Wishes, _persons = [.. residents] });
        var carrier = scene.Add(new WishDragController { _wishDragZones = grounds.Zones, _persons = [.. residents] });
        scene.Add(new PersonPicker { _carrier = carrier, _camera = camera }).With(new InputListener());
        var (clientPlace, poses) = (grounds.Place("Client", ClientPlace), Mark(GuestPoses));
        var first = new StateFirstIncome
        {
            _entrance = scene.Add(new WishGroupJoy { _poses = poses }),
            _locationPersonTutorial = scene.Add(new LocationPersonTutorial
            {
                _wishDragZones = grounds.Zones.FindAll(zone => MathF.Abs(zone.Node.Position.X) < HintReach),
            }),
        };
        return (Wire(first, Mark(GuestEntries)), Wire(new StateSecondIncome(), poses));

        List<Node> Mark(Vector2[] points) => [.. points.Select(point => grounds.Place("Guest", point))];

        T Wire<T>(T state, List<Node> starts) where T : ArrivalState
        {
            (state._clientHolder, state._clientPos, state._locationPeopleStartPoses) = (party, clientPlace, starts);
            (state._wishController, state._wishDragController, state._levelsPanel) = (generator, carrier, shelf);
            return scene.Add(state);
        }
    }

    private static TutorialCameraFirstVisit AddCameraWork(SceneBuilder scene, Camera camera, Character[] hosts)
    {
        var panning = scene.AddPanning(camera, Venue.Area);
        camera.Node.Add(new BannerRoom { _camera = camera, _panning = panning });
        camera.Node.Add(new CameraFollowCharacterDirection
        {
            mainCamera = camera,
            distanceToMoveCamera = 2,
            defaultDragSpeed = 8,
            _cameraBorder = scene.Add(new CameraBorder { leftSprite = panning.Borders, rightSprite = panning.Borders }),
        });
        return scene.Add(new TutorialCameraFirstVisit
        {
            cameraObserve = panning,
            orvinaMouseDrag = hosts[0].Node.Require<MouseDrag>(),
            papaMouseDrag = hosts[1].Node.Require<MouseDrag>(),
            leftPosition = scene.AddNode("Tour left", new(-TourReach, 0)),
            rightPosition = scene.AddNode("Tour right", new(TourReach, 0)),
            middlePosition = scene.AddNode("Tour middle"),
            // Slow enough that every guest on the way is seen whole, not swept past.
            leftMoveTime = 3.2f,
            rightMoveTime = 7,
            middleMoveTime = 3.2f,
        });
    }

    // The cat has wishes of its own, and can't be carried.
    private static void AddCat(SceneBuilder scene)
    {
        var cat = scene.AddCharacter(CharacterType.Cat, CatRound[^1], 0.85f, recipe: new() { Navigates = true, IsTouchable = true }).Node;
        var person = cat.With(new Footing()).Add(new LocationPerson());
        var wishes = scene.AddNode("Cat's wishes");
        WishBase[] tricks = [wishes.Add(new WishJoy()), wishes.Add(new WishFunAction())];
        wishes.Add(new WishWalkByWay { _wayPath = scene.AddWayPath(CatRound) });
        wishes.Add(new WishController { _persons = [person] });
        cat.Add(new CharacterClickWish { _wishes = [.. tricks] });
    }
}
