/*
 * Takes a gift box from being chosen to being opened. Until Activate is called, a tap raises
 * OnSelected; after that each tap runs Unwrap, which plays the next entry of _animations. After
 * the last one the box waits for two seconds, frees its gift, raises OnFullyUnpacked and shrinks.
 * Between the taps a routine offers help when the player hesitates. A pause makes the box ignore
 * both kinds of touch.
 */
namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>A wrapped box. A tap chooses it; once it is activated, three more take off ribbon, paper and lid.</summary>
internal sealed class GiftBox : Component, IColliderTap, IColliderDown
{
    /// <summary>
    /// The help motion has a track of its own, so it can start and fade out without replacing the
    /// unwrapping animation.
    /// </summary>
    private const int HelpTrack = 1;
    private const float HelpMixSeconds = 0.2f;
    private const float MoveSeconds = 1;
    private const float OpeningSeconds = 2;
    private const float ShrinkSeconds = 0.5f;

    [Authored] internal string[] _animations = ["ribbons", "papers", "box"];
    [Authored] internal string _helpAnimation = "open_me";
    [Authored] internal SkeletonAnimation _skeletonAnimation;
    [Authored] internal GiftShadow _shadow;
    [Authored] internal Node _giftBone;
    [Authored] internal float _tutorialDelay = 5;
    [Authored] internal Vector2 _offsetForFinger = new(0, 1.7f);
    private Gift? _gift;
    private FingerTutorial? _fingerTutorial;
    private Routine? _tutorialRoutine;
    private int _iterator;
    private bool _isActive;
    private bool _isOnPause;

    public event Action<GiftBox>? OnSelected;

    public event Action? OnFullyUnpacked;

    public bool IsInteractable { set => Node.Require<Collider>().Enabled = value; }

    public void ValidateSkeleton(float z) => Node.Position = Node.Position.WithZ(z);

    public void SetSorting(int order) => Node.Require<SortingGroup>().SortingOrder = order;

    public void SetGift(Gift gift) => (_gift = gift).SetInsideGiftBox(_giftBone);

    public void Activate()
    {
        _isActive = true;
        StartTutorial();
    }

    public void Jump()
    {
        OpenGiftSoundManager.PlayJumpGiftSound();
        _skeletonAnimation.Play(_helpAnimation, track: HelpTrack);
        _shadow.Jiggle();
    }

    public void MoveTo(GiftPos place)
    {
        OpenGiftSoundManager.PlayGiftZoomSound();
        Node.MoveTo(place.Node.Position, MoveSeconds);
        Node.ScaleTo(place.TargetScale, MoveSeconds);
        _shadow.Disappear();
    }

    /// <summary>
    /// Only the latest routine is remembered, so each start should be paired with a StopTutorial
    /// before the next.
    /// </summary>
    public void StartTutorial() => _tutorialRoutine = StartRoutine(OfferHelp());

    /// <summary>
    /// Ends the wait and fades out the help motion, but leaves the finger alone; Unwrap stops that
    /// itself.
    /// </summary>
    public void StopTutorial()
    {
        StopRoutine(_tutorialRoutine);
        _skeletonAnimation.PlayEmpty(HelpTrack, HelpMixSeconds);
    }

    public void PlayFingerTutorial()
    {
        // Stops the earlier finger first, so that two hints don't show at once.
        _fingerTutorial?.Stop();
        _fingerTutorial = Hints.Tap(Node.Position2D + _offsetForFinger);
    }

    public void OnColliderTap()
    {
        if (_isOnPause)
            return;
        if (_isActive)
            Unwrap();
        else
            OnSelected?.Invoke(this);
    }

    /// <summary>
    /// A box that can't be chosen now, before the choice or beside the chosen one, hops as the finger comes down, so that
    /// the press is answered even when the finger slides off before it lifts.
    /// </summary>
    public void OnColliderDown()
    {
        // Without a subscriber to OnSelected no choice is on offer, so the hop is the only answer
        // to the press.
        if (!_isOnPause && !_isActive && OnSelected is null)
            Jump();
    }

    protected override void OnEnable() => PauseManager.OnPause += FollowPause;

    protected override void OnDisable() => PauseManager.OnPause -= FollowPause;

    private void FollowPause(bool paused) => _isOnPause = paused;

    private IEnumerator OfferHelp()
    {
        yield return Wait.Seconds(_tutorialDelay);
        _skeletonAnimation.Play(_helpAnimation, loop: true, HelpTrack);
        PlayFingerTutorial();
    }

    private void Unwrap()
    {
        StopTutorial();
        _fingerTutorial?.Stop();
        _skeletonAnimation.Play(_animations[_iterator]);
        // The sound gets the index just played, and only then does the count go up. With three
        // animations the taps pass 0, 1 and 2; the third leaves _iterator at 3 and _isActive
        // false, so a further tap can't read past the array.
        OpenGiftSoundManager.PlayOpenGiftActionSounds(_iterator++);
        _isActive = _iterator < _animations.Length;
        if (_isActive)
            StartTutorial();
        else
            CallLater(ReleaseGift, OpeningSeconds);
    }

    private void ReleaseGift()
    {
        // The gift leaves the box before the shrinking starts, or it would shrink along with its
        // parent.
        _gift?.SetOutsideGiftBox();
        Node.ScaleTo(0, ShrinkSeconds);
        // Raised as the shrinking begins, not when it ends, so listeners may still see the box for
        // half a second.
        OnFullyUnpacked?.Invoke();
    }
}
