namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// Hears the first frame of each touch that is not already moving, and tells the scene where it came down. Its tap test
/// finds what lies under such a touch, unless a panel of the listed canvases covers it.
/// </summary>
internal sealed class RaycastOutput : Component
{
    private const float Depth = 10;
    private const float RayLength = 100;

    [Authored] internal int layerMask;
    [Authored] internal List<Node> _ignoreCanvas = [];
    private bool _previousWasTouching;

    static RaycastOutput() => GameLoop.WasReset += () => (OnSomewerePointerDown, OnSomewerePointerUp, OnSomewereTouch) = (null, null, null);

    public static event Action<Vector3, Vector3>? OnSomewerePointerDown;

    public static event Action<Vector3, Vector3>? OnSomewerePointerUp;

    /// <summary>A touch has come down, from the camera's plane towards the world.</summary>
    public static event Action<Vector3, Vector3>? OnSomewereTouch;

    public static RaycastOutput? s_instance { get; private set; }

    /// <summary>Calls back with the T under the touch, if that is what comes first there.</summary>
    public void OnClick<T>(Vector3 from, Vector3 to, Action<T> onHit, Action? onMiss = null) where T : class
    {
        var direction = new Vector2(to.X - from.X, to.Y - from.Y);
        var start = new Vector2(from.X, from.Y);
        var mask = ~layerMask;
        var hit = direction.LengthSquared() > 0.0001f
            ? Physics2D.Raycast(start, Vector2.Normalize(direction), RayLength, mask)?.Collider
            : Physics2D.OverlapPoint(start, mask);
        if (hit is null || HitUI())
            return;
        if (hit.Node.Get<T>() is { } found)
            onHit(found);
        else
            onMiss?.Invoke();
    }

    public bool HitUI()
    {
        if (Touches.Count == 0)
            return false;
        var under = Pointers.UiAt(Touches.Get(0).Position);
        return under is not null && _ignoreCanvas.Exists(canvas => under.IsWithin(canvas));
    }

    protected override void OnCreate() => s_instance = this;

    protected override void OnUpdate()
    {
        var touching = Touches.Count > 0;
        if (touching && !_previousWasTouching)
        {
            var touch = Touches.Get(0);
            if (touch.Phase == TouchPhase.Moved)
                return;
            if (Camera.Main is { } camera)
            {
                var to = camera.ScreenToWorld(new Vector3(touch.Position, Depth)) with { Z = RayLength };
                var from = camera.ScreenToWorld(touch.Position).WithZ(0);
                OnSomewereTouch?.Invoke(from, to);
            }
        }
        _previousWasTouching = touching;
    }
}
