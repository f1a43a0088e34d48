/*
 * Guides a first-time player with a moving finger through watering, picking, filling the bowl,
 * setting the glass, turning the handle and handing the juice over. CheckForTutorialCompleted has
 * to run before Launch, since it supplies the fruits and the flag that Launch reads.
 * WatchMilestones turns events from the stage into entries in _reached, and the StartTutorial
 * routine waits on that set, step after step. ShowUntil keeps one gesture up until its milestone,
 * while Coach repeats a drag until a condition holds. The key is written after the last step, so a
 * visit broken off earlier starts over.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Growing;
using ZideridVelora.Park.Juice.Guests;
using ZideridVelora.Park.Juice.Machine;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>Leads a first visit through every gesture, up to the first full glass.</summary>
internal sealed class ParkJuiceTutorialManager : Component
{
    public const string TutorialKey = "isParkJuiceTutorialCompleted";

    [Authored] internal Panel _fruitPanel;
    [Authored] internal Panel _glassPanel;
    [Authored] internal InstrumentService _instrumentService;
    [Authored] internal DraggableService _draggableService;
    [Authored] internal JuiceMachine _juiceMachine;
    [Authored] internal Node _orangeFruitButton;
    [Authored] internal Node _pineAppleFruitButton;
    [Authored] internal Node _glassButtonTransform;
    [Authored] internal Node _bowlTransform;
    private readonly HashSet<Milestone> _reached = [];
    private List<Fruit> _fruits = [];
    private bool _isTutorialCompleted;
    /// <summary>
    /// The finger last shown, kept so that OnDisable can stop it if the routine is cut short
    /// between showing and stopping.
    /// </summary>
    private FingerTutorial? _finger;

    // Milestones are never forgotten, so a child who is ahead of the hand can't leave it waiting.
    private enum Milestone
    {
        CanShown, CanPours, BasketShown, FruitHeld, FruitPanelShown, BowlFull, GlassPanelShown, GlassSet, JuiceReady, GlassHeld,
    }

    public bool CheckForTutorialCompleted(List<Fruit> fruits)
    {
        _fruits = fruits;
        // The presence of the key decides, whatever value it holds.
        return _isTutorialCompleted = Prefs.HasKey(TutorialKey);
    }

    public void Launch()
    {
        if (_isTutorialCompleted)
            return;

        // The handlers go on before the routine starts, so that a milestone reached during its
        // first wait is already recorded.
        WatchMilestones();
        StartRoutine(StartTutorial(ScreenShape.GetAspectRatio()));
    }

    protected override void OnDisable() => _finger?.Stop();

    private static void SetTutorialCompleted() => Prefs.SetInt(TutorialKey, 1);

    // All of these end with the scene, as this does.
    private void WatchMilestones()
    {
        _instrumentService.OnShowedWateringCan += () => _reached.Add(Milestone.CanShown);
        _instrumentService.WateringCan.OnStartMoving += () => _reached.Add(Milestone.CanPours);
        _instrumentService._basket.OnShowed += () => _reached.Add(Milestone.BasketShown);
        _fruitPanel.OnPanelShownFully += () => _reached.Add(Milestone.FruitPanelShown);
        _glassPanel.OnPanelShownFully += () => _reached.Add(Milestone.GlassPanelShown);
        _juiceMachine.OnBowlFull += () => _reached.Add(Milestone.BowlFull);
        _juiceMachine.GlassController.OnGlassRegister += () => _reached.Add(Milestone.GlassSet);
        _juiceMachine.OnJuiceReady += () => _reached.Add(Milestone.JuiceReady);
        _fruits.ForEach(fruit => WatchHold(fruit.ItemMover, Milestone.FruitHeld));
        _juiceMachine.GlassController._glasses.ForEach(glass => WatchHold(glass.ItemMover, Milestone.GlassHeld));
    }

    /// <summary>
    /// The event also reports false, which is ignored here: a milestone is reached by taking hold.
    /// </summary>
    private void WatchHold(ItemMover mover, Milestone milestone) => mover.OnClickStart += held =>
    {
        if (held)
            _reached.Add(milestone);
    };

    private IEnumerator StartTutorial(AspectRatio ratio)
    {
        // Last throws when the list holds no pineapple, so the garden needs at least one.
        var pineapple = _fruits.Last(fruit => fruit.FruitType == FruitType.Pineapple).Node;
        var (handle, glassPlace) = (_juiceMachine._juiceMachineHandle, _juiceMachine.GlassController.Node);

        yield return Until(Milestone.CanShown);
        yield return ShowUntil(
            Milestone.CanPours, DragGesture.InGarden(_instrumentService.WateringCan.ShowedPos, pineapple.Position, ratio));
        yield return Until(Milestone.BasketShown);
        yield return ShowUntil(
            Milestone.FruitHeld, DragGesture.InGarden(pineapple.Position, _instrumentService._basket.ShowedPos, ratio));

        // A bowl that is already full also ends this wait, so a missing panel event can't hold the
        // routine up.
        yield return Until(Milestone.FruitPanelShown, orElse: Milestone.BowlFull);
        // This ends as soon as the machine wants something other than an orange, and shows nothing
        // if it already does.
        yield return Coach(_orangeFruitButton, _bowlTransform, ratio, () => _juiceMachine.WantedFruit != FruitType.Orange);
        yield return Coach(_pineAppleFruitButton, _bowlTransform, ratio, () => _reached.Contains(Milestone.BowlFull));
        yield return Until(Milestone.GlassPanelShown, orElse: Milestone.GlassSet);
        yield return Coach(_glassButtonTransform, glassPlace, ratio, () => _reached.Contains(Milestone.GlassSet));

        yield return ShowUntil(
            Milestone.JuiceReady, DragGesture.AtStand(handle._startDragPos.Position, handle._endDragPos.Position, ratio));
        yield return ShowUntil(
            Milestone.GlassHeld, DragGesture.AtStand(glassPlace.Position, CharacterPositionData.HandOverPos(ratio), ratio));
        SetTutorialCompleted();
    }

    /// <summary>
    /// Without an alternative, the milestone stands in for it and is tested twice, which changes
    /// nothing.
    /// </summary>
    private IWaitable Until(Milestone milestone, Milestone? orElse = null) =>
        Wait.Until(() => _reached.Contains(milestone) || _reached.Contains(orElse ?? milestone));

    private IEnumerator ShowUntil(Milestone milestone, FingerTutorial finger)
    {
        _finger = finger;
        yield return Until(milestone);
        finger.Stop();
    }

    /// <summary>Shows a drag from the shelf, steps aside for each try, and comes back after one that went wrong.</summary>
    private IEnumerator Coach(Node button, Node target, AspectRatio ratio, Func<bool> isDone)
    {
        while (!isDone())
        {
            _finger = DragGesture.AtStand(button.Position, target.Position, ratio);
            // The finger leaves either when a drag begins or when the goal is met without one.
            yield return Wait.Until(() => _draggableService.IsBusy || isDone());
            _finger.Stop();
            yield return Wait.While(() => _draggableService.IsBusy);

            // The machine moves on a frame after it has taken a fruit.
            yield return null;
        }
    }
}
