/*
 * Turns holding and letting go of the can into tilting, pouring and flying back. Construct sets
 * the resting pose and listens for clicks; Enable, called once the can has slid in, records its
 * home. A hold tilts the can and then pours, with OnStartMoving raised as the water starts. A
 * release stops the water, levels the can and moves it home, and OnEndMoving follows on arrival.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Park.Juice.Guidance;

namespace ZideridVelora.Park.Juice.Growing;

/// <summary>Tips and pours while it is held, and flies home when it is let go.</summary>
internal sealed class WateringCan : Instrument, IHintHandler
{
    public const float PouringAngle = -20;
    private const float DurationOfRotation = 0.2f;

    [Authored] internal WateringCanPoint _wateringCanPoint;
    private Quaternion _baseRotation;
    private Tween? _rotationTween;

    public event Action? OnStartMoving;
    public event Action? OnEndMoving;

    // The can never ends or pauses its own reminder.
    event Action<IHintHandler>? IHintHandler.OnHintStop { add { } remove { } }

    event Action<bool>? IHintHandler.OnHintPause { add { } remove { } }

    public ItemMover ItemMover => field ??= Node.Require<ItemMover>();

    public ShineActivator ShineActivator => Node.Require<ShineActivator>();

    public Node HandlerTransform => Node;

    public Vector3 BaseScale { get; private set; }

    public override void Construct(IInputService input, AspectRatio ratio)
    {
        // Comes first, because it gives the node the scale and rotation for this screen, which are
        // kept below as the base.
        base.Construct(input, ratio);
        ItemMover.Construct(input);
        ItemMover.OnClickStart += AnimateWatering;
        (_baseRotation, BaseScale) = (Node.Rotation, Node.LocalScale);
    }

    public void Enable()
    {
        ItemMover.OnEnabledWithoutClicking += TryOffAnimation;
        ItemMover.UpdateBasePosition(Node.Position);
    }

    public void DisableItemMover()
    {
        // Stops the water at once; the levelling ends in FlyHome, which does nothing if Disabled
        // is set.
        AnimateWatering(false);
        ItemMover.SetCanBeMovedWithoutClick(false);
        ItemMover.WasActiveBeforePause = false;
    }

    protected override void OnStart() => _wateringCanPoint.Enable(false);

    protected override void OnDisable()
    {
        ItemMover.OnClickStart -= AnimateWatering;
        ItemMover.OnEnabledWithoutClicking -= TryOffAnimation;
        _rotationTween?.Kill();
    }

    private void TryOffAnimation(bool movable)
    {
        if (!movable)
            AnimateWatering(false);
    }

    private void AnimateWatering(bool pours)
    {
        // Water stops before the can turns back, but starts only in Pour, after the 0.2 seconds of
        // tilting.
        if (!pours)
            EnableWateringCan(false);

        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pours ? float.DegreesToRadians(PouringAngle) : 0);
        // A release during the tilt replaces it, so two turns don't work on the node at once.
        _rotationTween?.Kill();
        _rotationTween = Node.RotateTo(_baseRotation * tilt, DurationOfRotation).OwnedBy(this).OnComplete(pours ? Pour : FlyHome);
    }

    private void Pour()
    {
        OnStartMoving?.Invoke();
        EnableWateringCan(true);
    }

    private void FlyHome()
    {
        if (!Disabled)
            ItemMover.MoveBack(() => OnEndMoving?.Invoke());
    }

    private void EnableWateringCan(bool pours)
    {
        _wateringCanPoint.Enable(pours);
        ParkJuiceAudioManager.PlayWateringSound(pours);
    }
}
