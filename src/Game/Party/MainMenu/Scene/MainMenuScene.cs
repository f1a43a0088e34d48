/*
 * Composes the title screen: scenery first, then the play button, the settings and the phases of
 * the menu. Compose passes the button on to AddPhases, which ties it to the balloons and hands it
 * to both greeting phases. The phases share one Orvina, one father and one cat, and at run time
 * InitPhase picks between two sequences: the greeting with the walk-in, or the short greeting
 * alone. PrepareAhead registers a rehearsal of the same scene under its name.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.MainMenu.Scene;

/// <summary>The title screen: Orvina, her father, the cat and a few guests in front of the house.</summary>
[Scene(Scenes.MainMenu)]
internal sealed class MainMenuScene : SceneDefinition
{
    /// <summary>
    /// Shared by the guests and their strolls, so that they walk along the line they stand on.
    /// </summary>
    private const float GuestY = -1.85f;

    private static readonly Vector2 OrvinaSpot = new(-3.2f, -3.75f);
    private static readonly Vector2 CatSpot = new(-5.2f, -3.7f);
    private static readonly CharacterRecipe Playful = new()
    {
        IsTouchable = true,
        Extend = character => character.Node.Add(new ClickCharacterFun { _interactable = true }),
    };

    /// <summary>
    /// An entry added here joins the cast, puts one more guest on the street and makes one more
    /// gathering place.
    /// </summary>
    private static readonly (CharacterType Who, float X)[] Guests =
        [(CharacterType.Ilvessa, -6.6f), (CharacterType.Dorrik, -8.4f), (CharacterType.Pelly, -1.2f)];

    /// <summary>Who the menu shows.</summary>
    public static IEnumerable<CharacterType> Cast => [CharacterType.Orvina, CharacterType.Cat, CharacterType.Papa, .. Guests.Select(guest => guest.Who)];

    /// <summary>The ends of the guests' strolls.</summary>
    private static readonly float[] Strolls = [-9, -7.7f, -6.4f, -5.1f, -1.2f, 0];

    // The fade to the menu has frames to spare: composing it once then has its pictures parsed before it is first drawn.
    [Startup]
    internal static void PrepareAhead() => ScenePreparations.Add(nameof(Scenes.MainMenu), Rehearse);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit(back: Scenes.None);
        kit.Pause.Inactive();
        scene.Add(new QuitMenu { picture = Sprite.Load(ServiceArt.SleepyKitten) });
        scene.AddGarden();
        scene.AddTraffic();
        scene.AddSprite(UiArt.Logo, new(-3.5f, 3.35f), scale: 0.6f).Bobbing(y: 0.07f).Swaying(1.2f, 5);

        var play = AddPlayButton(kit);
        AddSettings(kit.Canvas);
        AddPhases(scene, kit, play);
    }

    private static IEnumerator Rehearse()
    {
        // Gives up one frame first, so that the heavy composing doesn't run in the same step that
        // starts the routine.
        yield return null;
        Stage.Rehearse(nameof(Scenes.MainMenu));
    }

    private static PlayButton AddPlayButton(SceneKit kit)
    {
        var holder = kit.Canvas.AddRect("Play holder", at: new(-30, -235));
        holder.Bobbing(y: 8, seconds: 1.4f);
        var button = holder.AddRoundButton(Icons.Play, size: 300).Named("Play").WithKeys(Key.Space);
        // PlayButton disables the button as its fade begins. White keeps the picture's colours
        // through that fade, where a darker tint would change them at once.
        button.DisabledTint = Color.White;
        // The button's first child has to carry an Image, as PlayButton fades it together with the
        // button's own. The sparkles start inactive because PlayButton turns their node on after
        // its delay.
        return button.With(new UIShine()).Node.Add(new PlayButton
        {
            _imageCurrent = button.Node.Require<Image>(),
            _ImageOver = button.Node.Children[0].Require<Image>(),
            _particleSystem = button.Node.AddSparkles(scale: 1.8f).Inactive(),
            awakeSceneAnalytics = kit.Analytics,
        });
    }

    private static void AddSettings(RectNode canvas)
    {
        canvas.AddHiddenMenuCorner();
        var button = canvas.AddCornerButton(Icons.Settings, Tone.Violet, Anchor.TopRight).Named("Settings");
        // MainMenuSettingsPanelBanner requires a DialoguePanel on its own node, so it goes on the
        // settings panel and not on the button.
        button.Action = canvas.AddSettingsPanel().With(new MainMenuSettingsPanelBanner()).OpenSettingsPannel;
    }

    private static void AddPhases(SceneBuilder scene, SceneKit kit, PlayButton play)
    {
        var orvina = scene.AddCharacter(CharacterType.Orvina, OrvinaSpot, scale: 0.82f, order: 10, Playful);
        var cat = scene.AddCharacter(CharacterType.Cat, CatSpot, order: 9, recipe: Playful);
        var papa = scene.AddCharacter(CharacterType.Papa, Street.House + new Vector2(1.9f, -0.7f), scale: 0.62f, order: 5).Mirrored();
        // The three shots of the menu share the proportion 4 to 3: 11.2 by 8.4 here, 14.4 by 10.8
        // for the others. This one spans x from -7.8 to 3.4.
        var closeUp = scene.AddShot("Close-up", new Rect(-7.8f, -5.2f, 11.2f, 8.4f));
        var wide = scene.AddShot("Wide", new Rect(-7.2f, -5.4f, 14.4f, 10.8f));
        // These marks end both greetings and begin the walk-in, so nobody jumps between the
        // phases.
        var (orvinaSpot, catSpot) = (Mark("Orvina's spot", OrvinaSpot), Mark("Cat's spot", CatSpot));
        var balloons = scene.AddLooseBalloons();
        // Set here and not by a phase, so the balloons are let go whichever sequence is running.
        play.Button.Action = balloons.Lauch;

        var steps = scene.Add(new LevelStateControllerBase());
        var first = Add(new FirstPhase
        {
            _startOrvinaPos = Mark("Orvina's entrance", OrvinaSpot - new Vector2(2, 0)),
            _startCatPos = Mark("Cat's entrance", CatSpot - new Vector2(1.6f, 0)),
            _endCamParam = wide,
            _buttonPlay = play,
        }, closeUp, orvinaSpot, catSpot);
        // Starts where the greeting ends. The doorstep goal is at (4.2, -2.3), and the cat's goal
        // beside it at (2.3, -2.7).
        var walkIn = Add(new AfterPlayPressedPhase
        {
            _startOrvinaPos = orvinaSpot,
            _startCatPos = catSpot,
            _mainMenuDoor = scene.AddHouse(),
            _wishController = AddGuests(scene),
            _wishAllGoToPoints = AddGathering(scene),
            _doorway = Mark("Doorway", Street.House + new Vector2(0.1f, 0.05f)),
            _hall = Mark("Hall", Street.House + new Vector2(-1.9f, 0.2f)),
            _hallOrder = Street.HallOrder,
        }, scene.AddShot("At the door", new Rect(-5.2f, -5.4f, 14.4f, 10.8f)),
            Mark("Doorstep", Street.House - new Vector2(0, 0.4f)), Mark("Beside the doorstep", Street.House - new Vector2(1.9f, 0.8f)));
        // Needs no entrance marks, since it puts Orvina and the cat straight on their end spots.
        var second = Add(new SecondIncomeFirstPhase { _endCamParam = wide, _buttonPlay = play }, closeUp, orvinaSpot, catSpot);
        // The controller begins with InitPhase alone, which then rebuilds the sequence of that
        // same controller. A phase left out of both lists would never be reached this way.
        steps._allStates = [scene.AddNode(new InitPhase { _levelStateController = steps, _first = [first, walkIn], _second = [second] })];

        Node Mark(string name, Vector2 at) => scene.AddNode(name, at);

        // Fills the fields that the phases inherit from MenuPhase, and does so before AddNode
        // brings the phase into the scene.
        MenuPhase Add(MenuPhase phase, CamParam shot, Node orvinaGoal, Node catGoal)
        {
            (phase._orvina, phase._papa, phase._cat, phase.awakeSceneAnalytics) = (orvina, papa, cat, kit.Analytics);
            (phase._startCamParam, phase._endOrvinaPos, phase._endCatPos) = (shot, orvinaGoal, catGoal);
            return scene.AddNode(phase);
        }
    }

    private static WishController AddGuests(SceneBuilder scene)
    {
        // The shared wishes hang below the controller's node: one stroll for each entry of
        // Strolls, then the fun action and the joy.
        var wishes = scene.Add(new WishController());
        foreach (var x in Strolls)
            wishes.Node.AddNode(new WishWalkByWay { _wayPath = scene.AddWayPath(new Vector2(x, GuestY)) });
        wishes.Node.AddNode(new WishFunAction());
        wishes.Node.AddNode(new WishJoy());
        foreach (var (who, x) in Guests)
        {
            // Each guest is registered with the controller as a LocationPerson, and also gets a
            // joy of its own for taps, which is kept off the controller's node.
            var guest = scene.AddCharacter(who, new(x, GuestY), scale: 0.56f, recipe: new() { IsTouchable = true }).Node;
            wishes.AddPerson(guest.Add(new LocationPerson()));
            guest.Add(new CharacterClickWish { _wishes = [scene.AddNode(new WishJoy())] });
        }
        return wishes;
    }

    /// <summary>
    /// Makes one place for each guest, 1.7 apart towards the left: for three guests x is -1.2, -2.9
    /// and -4.6, with y at -2.05.
    /// </summary>
    private static WishAllGoToPoints AddGathering(SceneBuilder scene) => scene.AddNode(new WishAllGoToPoints
    {
        _wishPositions = [.. Guests.Select((_, i) => scene.AddNode(new WishPosition(), new(-1.2f - 1.7f * i, GuestY - 0.2f)))],
    }, Street.House);
}
