/*
 * Runs the gift step: it hints at the boxes until one is tapped, then chains the unwrapping, the
 * presentation and the hand-over. StateStartedLogic subscribes to the boxes and starts the hint
 * loop, and Choose stops both. From there events drive the flow: the box's unpacking leads to
 * Present, and the presentation's completion leads to HandOver, which ends the state. SetClient
 * has to be called before a box is picked, or Choose throws.
 */
using ZideridVelora.Common.BannerLayout;
using ZideridVelora.Party.OpenGift.Gifts;

namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>The player picks a box and unwraps it; the gift is shown off and goes to the client.</summary>
internal sealed class OpenGiftController : LevelStateBase
{
    /// <summary>
    /// Depth of the first box; later ones step evenly towards 0 without reaching it. With four
    /// boxes OnCreate passes -0.1, -0.075, -0.05 and -0.025, so no two share a depth.
    /// </summary>
    private const float MinimalZGiftAlignment = -0.1f;
    private const float HintPause = 3;
    private const float JumpSeconds = 0.75f;
    private const float ZoomSeconds = 1;

    [Authored] internal List<GiftBox> _giftBoxes = [];
    [Authored] internal GiftProvider _giftProvider;
    [Authored] internal GiftPos _giftCenterPos;
    [Authored] internal GiftFadeBg _giftBlurBg;
    [Authored] internal GiftPlacer _giftPlacer;
    [Authored] internal GiftPresentation _giftPresentation;
    [Authored] internal CamParam _targetPosition;
    [Authored] internal Vector3 _scaleForFinger = new(0.75f);
    private Character? _client;
    private Routine? _tutorialRoutine;
    private FingerTutorial? _fingerTutorial;

    public void SetClient(Character client) => _client = client;

    public void StartTutorial() => _tutorialRoutine = StartRoutine(PointAtBoxes());

    /// <summary>
    /// Also fits a pick made before the first hint, when there is no finger yet.
    /// </summary>
    public void StopTutorial()
    {
        _fingerTutorial?.Stop();
        StopRoutine(_tutorialRoutine);
    }

    public override void EndStateLogic() => _giftBoxes.ForEach(box => box.IsInteractable = false);

    protected override void OnCreate()
    {
        foreach (var (index, box) in _giftBoxes.Index())
            box.ValidateSkeleton(MinimalZGiftAlignment * (1 - (float)index / _giftBoxes.Count));
    }

    protected override void StateStartedLogic()
    {
        OpenGiftSoundManager.PlayTimeOfGiftsPhrase();
        _giftBoxes.ForEach(box => box.OnSelected += Choose);
        StartTutorial();
    }

    private IEnumerator PointAtBoxes()
    {
        while (true)
        {
            yield return Wait.Seconds(HintPause);
            // The finger of the previous round stays up through the pause and goes just before the
            // next box jumps, so a round takes 3 + 0.75 seconds.
            _fingerTutorial?.Stop();
            var box = Dice.Pick(_giftBoxes);
            box.Jump();
            yield return Wait.Seconds(JumpSeconds);
            _fingerTutorial = Hints.Tap(box.Node.Position2D).ChangeScale(_scaleForFinger);
        }
    }

    private void Choose(GiftBox box)
    {
        StopTutorial();
        // Every box lets go of the handler, not just the picked one, so a second tap can't create
        // another gift.
        _giftBoxes.ForEach(each => each.OnSelected -= Choose);
        var client = _client ?? throw new InvalidOperationException("There is nobody to give the gift to.");
        var gift = _giftProvider.CreateGiftFor(GenderDeterminant.GetGenderOrNone(client.CharacterType, client.CharacterGenderType));
        box.SetGift(gift);
        box.Activate();
        box.SetSorting(GiftPresentation.FrontOrder);
        box.OnFullyUnpacked += () => Present(box, gift);
        _giftPresentation.OnCompleted += () => HandOver(gift, client);
        box.MoveTo(_giftCenterPos);
        _giftBlurBg.Blur();
        CameraController.Instance.MoveTo(CloseUpAboveBanner(), ZoomSeconds)
            .FitToSprite(_targetPosition.FitToSprite, CameraController.FitType.Full, ZoomSeconds);
    }

    /// <summary>Where the close-up looks, lowered by the height of a banner along the bottom so that the box's foot stays above it.</summary>
    private Vector2 CloseUpAboveBanner()
    {
        // Half the height that shows the whole sprite is the larger of its own half height and its
        // half width divided by the aspect. For extents of 4 by 3 and an aspect of 2 that is
        // max(3, 2), so the view is 6 high; a banner share of 0.1 lowers the centre by 0.6.
        var half = _targetPosition.FitToSprite.Bounds.Extents;
        var height = 2 * MathF.Max(half.Y, half.X / CameraController.Instance.Camera.Aspect);
        return _targetPosition.Node.Position2D - new Vector2(0, height * BottomBanner.Share());
    }

    private void Present(GiftBox box, Gift gift)
    {
        // The gift counts as received once it is unpacked, before the presentation has run.
        GiftStatusSaver.SetReceivedState(gift.ID);
        box.SetSorting(0);
        _giftPresentation.Present(gift);
    }

    private void HandOver(Gift gift, Character client)
    {
        gift.SetSorting(0);
        _giftPlacer.Place(gift.Placeable);
        _giftBlurBg.UnBlur();
        CallLater(SetCompleteState, client.CharacterAnimations.PlayAnimation(AnimType.Joy_2));
    }
}
