namespace ZideridVelora.Picnic.FindMatch;

/// <summary>A bird in the dark tree: only its eyes show until a flashlight finds it.</summary>
internal sealed class Bird : Component
{
    public const string FlySound = "SFX_owl_fly";
    private const float CallVolume = 0.6f;
    private const float FlySoundSeconds = 2;
    private const float GrowSeconds = 0.6f;
    private const float FlightSeconds = 2;
    private const float TakeOffMargin = 0.3f;

    /// <summary>The slots that stay lit in the dark.</summary>
    private static readonly string[] EyeSlots = ["eye_Lf", "eye_Rt", "eyes_back"];

    [Authored] internal BirdType _birdType;
    [Authored] internal SkeletonAnimation _skeletonAnimation;
    [Authored] internal string[] _idleAnimation = [];

    /// <summary>The take-off, then the flight's loop.</summary>
    [Authored] internal string[] _flyAnimation = [];
    [Authored] internal string[] _lightReactAnimation = [];

    /// <summary>The call that goes with the startled reaction of the same index.</summary>
    [Authored] internal string[] _foundSoundsName = [];

    public BirdType birdType => _birdType;

    public BirdPosition? holder { get; set; }

    public void StartIdleAnimation() => _skeletonAnimation.Play(Dice.Pick(_idleAnimation), loop: true);

    public void Hide() => Tint(Color.Black);

    public void Show() => Tint(Color.White);

    public void ScareReaction()
    {
        var reaction = Dice.Range(0, _lightReactAnimation.Length);
        _skeletonAnimation.Play(_lightReactAnimation[reaction]);
        AudioController.PlaySound(_foundSoundsName[reaction], StreamGroup.FX, CallVolume);
        _skeletonAnimation.Queue(Dice.Pick(_idleAnimation), loop: true);
    }

    public void CalmReaction() => StartIdleAnimation();

    /// <summary>Takes off and flies to a point in its parent's space; the take-off's length, with a margin, is returned.</summary>
    public float FlyTo(Vector3 point)
    {
        Tween.Delay(FlySoundSeconds, () => AudioController.StopSound(FlySound)).OwnedBy(this);
        AudioController.PlaySound(FlySound, StreamGroup.FX, CallVolume);
        var takeOff = _skeletonAnimation.Play(_flyAnimation[0]);
        takeOff.Completed += _ => Leave(point);
        return TakeOffMargin + _skeletonAnimation.DurationOf(_flyAnimation[0]);
    }

    public void OnFlyEnd()
    {
        Node.LocalPosition = Vector3.Zero;
        holder = null;
        Node.Destroy();
    }

    protected override void OnStart()
    {
        StartIdleAnimation();
        Hide();
    }

    private void Leave(Vector3 point)
    {
        var tree = holder?.controller;
        _skeletonAnimation.Play(_flyAnimation[1], loop: true);
        Node.ScaleTo(Node.LocalScale * 2, GrowSeconds).Eased(Ease.OutSine).OwnedBy(this);
        Node.LocalMoveTo(point, FlightSeconds).Eased(Ease.OutSine).OwnedBy(this).OnComplete(OnFlyEnd);
        tree?.TryWin();
    }

    private void Tint(Color color)
    {
        var skeleton = _skeletonAnimation.Skeleton;
        foreach (var slot in skeleton.Data.Slots)
        {
            if (Array.IndexOf(EyeSlots, slot.Name) < 0)
                skeleton.FindSlot(slot.Name)!.Tint = color;
        }
    }
}
