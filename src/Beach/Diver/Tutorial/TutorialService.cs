using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Common.Tutorials.Steps;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;

namespace ZideridVelora.Beach.Diver.Tutorial;

/// <summary>
/// The first dive's lesson: once the diver is in the sea it holds still while a hand taps one item, until the player touches
/// it; then a hand swipes until the diver swims, and the lesson is remembered as done.
/// </summary>
internal sealed class TutorialService
{
    public const string TutorialKey = "isBeachDiverTutorialCompleted";

    private readonly DiverOfDive _diver;
    private readonly ICoroutineRunner _coroutineRunner;
    private readonly IBeachItemControllerEventHandler _itemControllerEventHandler;
    private readonly float _fingerDragTime = 1;
    private readonly Vector3 _scaleForFinger = new(0.7f);
    private readonly Vector3 _startDragVector = new(-1.4f, 0.64f, 0);
    private readonly Vector3 _endFragVector = new(1, 0.64f, 0);
    private readonly Vector3 _itemPickTutorialPositionAlign = new(0, -0.5f, 0);
    private readonly float _threeFourAspectScaleAlignMultiplier = 0.75f;
    private FingerTutorial? _fingerTutorial;
    private ItemShootingButton? _itemShootingButton;
    private bool _itemClicked;
    private bool _subscribed;

    /// <summary>A lesson already done listens to nothing, so it never shows again.</summary>
    public TutorialService(DiverOfDive diver, IBeachItemControllerEventHandler itemControllerEventHandler, ICoroutineRunner coroutineRunner,
        AspectRatio aspectRatio)
    {
        (_diver, _itemControllerEventHandler, _coroutineRunner) = (diver, itemControllerEventHandler, coroutineRunner);
        if (aspectRatio == AspectRatio.FourThree)
            _scaleForFinger *= _threeFourAspectScaleAlignMultiplier;
        if (CheckForTutorialCompleted())
            return;
        _diver.OnFirstInitJumpFinish += StartLesson;
        _itemControllerEventHandler.OnTutorialInitSendItem += KeepItem;
        ItemShootingButton.OnClicked += NoteClick;
        _subscribed = true;
    }

    public Vector3 FingerScale => _scaleForFinger;

    public static bool CheckForTutorialCompleted() => Prefs.HasKey(TutorialKey);

    public static void SetTutorialCompleted() => Prefs.SetInt(TutorialKey, 1);

    public void Disable()
    {
        if (!_subscribed)
            return;
        _subscribed = false;
        _diver.OnFirstInitJumpFinish -= StartLesson;
        _itemControllerEventHandler.OnTutorialInitSendItem -= KeepItem;
        ItemShootingButton.OnClicked -= NoteClick;
        _itemShootingButton?.OnDeactivated -= NoteClick;
    }

    private void StartLesson() => _coroutineRunner.StartCoroutine(Lesson());

    private void KeepItem(ItemShootingButton item)
    {
        _itemShootingButton?.OnDeactivated -= NoteClick;
        _itemShootingButton = item;
        item.OnDeactivated += NoteClick;
    }

    private void NoteClick(Vector3 _) => _itemClicked = true;

    private void NoteClick() => _itemClicked = true;

    private IEnumerator Lesson()
    {
        var item = _itemShootingButton?.Transform.Position ?? _diver.GetCurrentPosition();
        // The swipe goes across the middle of the view, wherever the camera has followed the diver to.
        var view = Camera.Main?.Node.Position is { } camera ? camera with { Z = 0 } : Vector3.Zero;
        _fingerTutorial = new FingerTutorial(
                new Tap(item + _itemPickTutorialPositionAlign).SetLoops(Tween.Endless),
                new Drag(view + _startDragVector, view + _endFragVector, _fingerDragTime).SetLoops(Tween.Endless, LoopType.Restart))
            .Play()
            .ChangeScale(_scaleForFinger);
        // The diver frees itself a moment after its jump, so it is held again every frame until the item is touched.
        while (!_itemClicked)
        {
            _diver.EnableMovement(false);
            yield return null;
        }
        _diver.EnableMovement(true);
        _fingerTutorial.NextStep();
        yield return Wait.Until(() => _diver.IsMoving);
        _fingerTutorial.Stop();
        Disable();
        SetTutorialCompleted();
    }
}
