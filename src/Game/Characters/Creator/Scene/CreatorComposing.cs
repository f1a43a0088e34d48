/*
 * Builds the creator's three steps back to front, because each state takes the one after it as a
 * field. Dressing hands over to the given arrival state, the choice of body type and preset leads
 * to dressing, and the choice of client leads either to that step or straight to the same arrival.
 * One clothes controller, one list of clothes groups and one tutorial service are shared between
 * the steps, so they are made before the states. The caller gets back the first state and the
 * tutorial service.
 */
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Characters.Creator.Wardrobe;
using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Characters.Creator.Scene;

/// <summary>What the start menu needs of the creator.</summary>
/// <param name="FirstState">Asks whose party it is.</param>
internal sealed record CharacterCreator(StateCharacterSelection FirstState, TutorialService Tutorial);

/// <summary>Puts the choice of a client, and the creator behind it, into a scene.</summary>
internal static class CreatorComposing
{
    /// <summary>
    /// Scales the figure on the stage and the photo camera together, so that the portrait keeps its
    /// framing if this changes: the camera gets a size of 2.95 × 1.35, about 3.98, at a height of
    /// 2.82 × 1.35, about 3.81.
    /// </summary>
    private const float FigureScale = 1.35f;

    private static readonly FingerParam OnCard = new(new(-0.3f, 0.7f, 0), Vector3.One);
    private static readonly FingerParam OnButton = new(new(-0.1f, 0.3f, 0), new(0.85f));

    /// <summary>
    /// Applied through MadeBy to the profiles behind the type cards. Those same profiles travel
    /// with the choice to the dressing step, which makes its character from them.
    /// </summary>
    private static readonly CharacterRecipe OnStage = new()
    {
        Scale = FigureScale,
        IsTouchable = true,
        Extend = character => character.Node.Add(new ClickCharacterFun { _interactable = true }),
    };

    /// <summary>
    /// Adds the states, their panels and the dressing room, with the coin panel, the rope button, the spotlight and the curtain.
    /// </summary>
    /// <param name="arrival">Starts once the order has its client. It has to bring the camera back from the dressing room.</param>
    public static CharacterCreator AddCharacterCreator(this SceneBuilder scene, SceneKit kit, LevelStateBase arrival)
    {
        // The states reach the rope button, the coin panel and the fade through static instances
        // and not through fields, so the compiler will not notice if one of these is left out.
        AddFurniture(scene);
        var room = scene.AddCreatorRoom();
        var tutorial = scene.AddNode(new TutorialService { _tutorialCloths = CreatorWardrobe.Suggestions() });
        var groups = CreatorWardrobe.Groups();
        var clothes = kit.Canvas.AddClothesPanels(columns: 2, rows: 5);
        clothes.allowABSuiteFix = true;

        // The dressing state looks this action up on its own node when OK is pressed, and tells
        // the state in _nextState that it comes next.
        var decoration = AddDecoration(scene, room, clothes, groups, tutorial)
            .With(new CharDecorCompleteAction { _nextState = arrival });
        var types = kit.Canvas.AddTypePanel(CreatorWardrobe.Profiles.Select(profile => profile.MadeBy(OnStage)));
        var whoCreate = scene.AddNode(new StateSelectWhoCreate
        {
            _clothesPanelController = clothes,
            _clothesGroupSOs = groups,
            _panelCharacterType = types.Panel,
            _buttonCharactes = types.Buttons,
            _scrollRectPanel = types.Scroll,
            _panelPreset = kit.Canvas.AddPresetPanel(),
            _charPos = room.Stage,
            _charPosABSuiteFix = room.Aside,
            _camParam = room.Shot,
            _stateDecoration = decoration,
            _randomCharReadySOs = CreatorPresets.All(),
            _tutorialService = tutorial,
            _fingerParam = OnCard,
        });

        var clients = kit.Canvas.AddClientPanel();
        // A client picked from the shelf goes straight to the arrival, the same state that
        // dressing ends in, so both routes join there.
        var selection = scene.AddNode(new StateCharacterSelection
        {
            _panelCharacterSelection = clients,
            _uIButtonAddCharacter = [.. clients._buttonsCreate],
            _scrollRectPanel = clients._scrollRect,
            _stateSelectWhoCreate = whoCreate,
            _stateIncomeClient = arrival,
            _tutorialService = tutorial,
            _fingerParam = OnCard,
        });
        return new(selection, tutorial);
    }

    private static void AddFurniture(SceneBuilder scene)
    {
        scene.AddFader();
        scene.AddCanvas("Rope canvas", CanvasOrder.Win).RectNode.AddRopeButton(x: -420, drop: 190);
        var front = scene.AddCanvas("Coin canvas", CanvasOrder.Coins).RectNode;
        front.AddCoinPanel(shown: false);
        front.AddFakeFade();
    }

    /// <summary>
    /// The state, its tutorial and the undressing rules share one node. The two event handlers come
    /// last because each takes the finished state as a field.
    /// </summary>
    private static StateDecoration AddDecoration(
        SceneBuilder scene, CreatorRoom room, ClothesPanelController clothes, List<ClothesGroupSO> groups, TutorialService tutorial)
    {
        var node = scene.AddNode("Decoration");
        var state = node.Add(new StateDecoration
        {
            _clothesPanelController = clothes,
            _photoCharRoot = AddStudio(room.Studio),
            _confetti = room.Stage.AddConfetti(new(0, 3), scale: 1.5f),
            _particleSystem = room.Stage.AddPuff(new(0, 3), scale: 3),
            _tutorial = node.Add(new DecorationTutorial
            {
                _tutorialService = tutorial,
                _clothesPanelController = clothes,
                _fingerParamForPanelItem = OnButton,
                _fingerParamForButton = OnButton,
            }),
        });
        var rules = node.Add(new UndressCompabilityController { _clothesGroupSOs = groups });
        var sparkles = scene.AddDressingSparkles();
        return state
            .With(new CreatorParticleEventsHandler { _stateDecoration = state, _creatorParticleController = sparkles })
            .With(new UndressCompabilityEventHandler { _stateDecoration = state, _undressCompabilityController = rules });
    }

    // The picture takes in a teenager with the tallest hat.
    private static PhotoCharRoot AddStudio(Node studio) => studio.Add(new PhotoCharRoot
    {
        _photoCamera = studio.AddPhotoCamera(270, 420, size: 2.95f * FigureScale, at: new(0, 2.82f * FigureScale)),
    });
}
