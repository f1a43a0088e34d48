using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Core;

namespace ZideridVelora.Pool.WaterPistol.InputModule;

internal interface IInputService : IService
{
    event Action? OnTouchStart;

    event Action? OnTouchEnd;

    void Enable(bool enable);

    /// <summary>Where the latest touch meets the plane z = 0.</summary>
    Vector3 GetWrapTouchPosition();

    /// <summary>The latest touch, in screen pixels.</summary>
    Vector3 GetRawTouchPosition();

    /// <summary>While on, touches move the aim but start and end nothing.</summary>
    void AllowOnlyReadOfTouchPosition(bool allow);
}

/// <summary>The game's own touch input: the start and end of a touch, and where it is, on the screen and on the game's plane.</summary>
internal abstract class InputService : IInputService, IUpdateListener
{
    private readonly Camera _renderCamera;
    private readonly Plane _plane = new(new Vector3(0, 0, -1), 0);
    private bool _onlyReadOfTouchPositionAllowed;
    private bool _enabled;

    // Until the first touch the pistol aims at the middle of the view.
    protected InputService(Camera renderCamera)
    {
        _renderCamera = renderCamera;
        RecentTouchPosition = renderCamera.PixelRect.Center;
    }

    public event Action? OnTouchStart;

    public event Action? OnTouchEnd;

    public Vector2 RecentTouchPosition { get; protected set; }

    public bool OnlyReadsPosition => _onlyReadOfTouchPositionAllowed;

    public void Enable(bool enable) => _enabled = enable;

    public Vector3 GetWrapTouchPosition()
    {
        var ray = _renderCamera.ScreenToRay(RecentTouchPosition);
        var facing = Vector3.Dot(_plane.Normal, ray.Direction);
        if (facing == 0)
            return Vector3.Zero;
        var distance = -(Vector3.Dot(_plane.Normal, ray.Origin) + _plane.D) / facing;
        return distance < 0 ? Vector3.Zero : ray.PointAt(distance);
    }

    public Vector3 GetRawTouchPosition() => new(RecentTouchPosition, 0);

    public void AllowOnlyReadOfTouchPosition(bool allow)
    {
        _onlyReadOfTouchPositionAllowed = allow;
        if (allow)
            OnTouchEnd?.Invoke();
    }

    public void Tick(float deltaTime)
    {
        if (!IsPointerOverUIGameObject() && _enabled)
            ProcessInputTouch();
    }

    public abstract bool IsPointerOverUIGameObject();

    public abstract void ProcessInputTouch();

    protected void InvokeTouchStartEvent()
    {
        if (!_onlyReadOfTouchPositionAllowed)
            OnTouchStart?.Invoke();
    }

    protected void InvokeTouchEndEvent()
    {
        if (!_onlyReadOfTouchPositionAllowed)
            OnTouchEnd?.Invoke();
    }
}

/// <summary>
/// Every finger, the left mouse button among them. Only the frame on which the first finger comes down can be taken by the
/// interface; a release ends the squirt wherever it happens.
/// </summary>
internal sealed class MobileInput(Camera renderCamera) : InputService(renderCamera)
{
    private readonly HashSet<int> _activeTouchIds = [];

    public override bool IsPointerOverUIGameObject() =>
        Touches.Count > 0 && Touches.Get(0) is { Phase: TouchPhase.Began } first && Pointers.UiAt(first.Position) is not null;

    public override void ProcessInputTouch()
    {
        foreach (var touch in Touches.All)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    RecentTouchPosition = touch.Position;
                    InvokeTouchStartEvent();
                    _activeTouchIds.Add(touch.FingerId);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    RecentTouchPosition = touch.Position;
                    break;
                default:
                    _activeTouchIds.Remove(touch.FingerId);
                    if (_activeTouchIds.Count == 0)
                        InvokeTouchEndEvent();
                    break;
            }
        }
    }
}

/// <summary>Makes the game's input service on the render camera and ticks it with the scene.</summary>
internal sealed class InputServiceInitializer(AllServices serviceContainer)
{
    private readonly AllServices _serviceContainer = serviceContainer;

    public IInputService CreateInputService()
    {
        var service = new MobileInput(_serviceContainer.Single<IRenderCamera>().RenderCamera);
        _serviceContainer.RegisterSingle<IInputService>(service);
        _serviceContainer.Single<ITickSource>().AddListener(service);
        return service;
    }
}
