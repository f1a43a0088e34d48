using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>
/// A sea animal of the safari. It waits free and hidden in its spawner's pool, enters at an edge, and once it has been out of
/// view for a second it says so, is free again and hides.
/// </summary>
internal abstract class SeaAnimal : Component, IUpdateListener
{
    public const int ClickedLayerOrder = 9;

    [Authored] internal BoxVolume BoxCollider;
    [Authored] internal MovementData MovementData;
    [Authored] internal SortingGroup _renderer;
    private bool _isVisible;
    private Routine? _checkVisibilityCoroutine;
    private Side _currentRotationSide = Side.Right;
    private int _defaultLayerOrder;

    public event Action<SeaAnimal>? OnBecameFree;

    public bool IsFree { get; set; } = true;

    public bool IsVisible => _isVisible;

    public Side CurrentRotationSide => _currentRotationSide;

    public int CurrentXMoveDirection => -(int)_currentRotationSide;

    public Quaternion GetRotationAccordingToSide =>
        Rotations.Euler(_currentRotationSide == Side.Right ? MovementData.RightLook : MovementData.LeftLook);

    protected Node Transform { get; private set; }

    protected SplashPlayer SplashPlayer { get; private set; }

    protected ICameraService CameraService { get; private set; }

    protected RandomDataGenerator RandomDataGenerator { get; private set; }

    public int SortingOrder => _renderer.SortingOrder;

    public void Construct(ICameraService cameraService, SplashPlayer splashPlayer)
    {
        (CameraService, SplashPlayer) = (cameraService, splashPlayer);
        OnConstruct();
    }

    /// <summary>Every frame, in or out of play: whether the animal's 2-unit box is in the camera's view.</summary>
    public virtual void Tick(float deltaTime)
    {
        var camera = CameraService.RenderCamera;
        var (a, b) = (camera.WorldToViewport(Node.Position - Vector3.One), camera.WorldToViewport(Node.Position + Vector3.One));
        var (min, max) = (Vector2.Min(a.XY, b.XY), Vector2.Max(a.XY, b.XY));
        _isVisible = max.X >= 0 && min.X <= 1 && max.Y >= 0 && min.Y <= 1;
    }

    public abstract void FloatUp();

    public virtual void SetIntoGame()
    {
        EnableCollider(true);
        IsFree = false;
        _renderer.SortingOrder = _defaultLayerOrder;
    }

    public virtual void HandlePlayerClick() => _renderer.SortingOrder = ClickedLayerOrder;

    public void MakeActive(bool activate) => Node.Active = activate;

    public void EnableCollider(bool enable) => BoxCollider.Enabled = enable;

    public bool IsColliderEnabled => BoxCollider.Enabled;

    public void SetRotationDependingOnSide(Side side)
    {
        _currentRotationSide = side;
        Node.Rotation = GetRotationAccordingToSide;
    }

    protected virtual void OnConstruct()
    {
        Transform = Node;
        RandomDataGenerator = new RandomDataGenerator(MovementData);
        _defaultLayerOrder = _renderer.SortingOrder;
    }

    /// <summary>Runs as the animal is freed, before it hides.</summary>
    protected virtual void OnFreed() { }

    protected void StartVisibilityWatch() => _checkVisibilityCoroutine = StartRoutine(WaitUntilIsInvisible());

    private IEnumerator WaitUntilIsInvisible()
    {
        _isVisible = true;
        while (_isVisible)
            yield return null;
        yield return Wait.Seconds(1);
        OnBecameFree?.Invoke(this);
        IsFree = true;
        OnFreed();
        StopRoutine(_checkVisibilityCoroutine);
        MakeActive(false);
    }
}
