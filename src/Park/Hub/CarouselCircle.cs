namespace ZideridVelora.Park.Hub;

/// <summary>Takes a horse round an ellipse, whose upper half is the carousel's far side.</summary>
internal sealed class CarouselCircle : Component
{
    /// <summary>The phase to start from.</summary>
    [Authored] internal float _timeStep;
    [Authored] internal float _speed;
    [Authored] internal float _deltaX;
    [Authored] internal float _deltaY;
    [Authored] internal Node _horse;
    /// <summary>Turns the horse about the vertical, by one angle on each half.</summary>
    [Authored] internal bool _flipOnY;
    [Authored] internal float _flipOnTop = 180;
    [Authored] internal float _flipOnBot;
    [Authored] internal bool _chenglayerOnY = true;
    [Authored] internal SpriteRenderer[] _sortingSprits = [];
    [Authored] internal SortingGroup? _sortingGroup;
    [Authored] internal int _layerOnYPositive;
    [Authored] internal int _layerOnYNegative = 1;
    private float t;
    private Vector2 _startPosition;
    private int[] _savedOrders = [];

    /// <summary>Every frame: whether the horse is on the far side.</summary>
    public event Action<bool>? OnChengLayerOnTop;

    protected override void OnStart() =>
        (t, _startPosition, _savedOrders) = (_timeStep, Node.LocalPosition2D, Array.ConvertAll(_sortingSprits, each => each.SortingOrder));

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime * _speed;
        var offset = new Vector2(MathF.Cos(t) * _deltaX, MathF.Sin(t) * _deltaY);
        var isOnTop = offset.Y > 0;
        _horse.LocalPosition = (_startPosition + offset).WithZ(0);
        if (_flipOnY)
            _horse.LocalEulerAngles = new(0, isOnTop ? _flipOnTop : _flipOnBot, 0);
        if (_chenglayerOnY && _sortingSprits.Length > 0)
        {
            for (var i = 0; i < _sortingSprits.Length; i++)
                _sortingSprits[i].SortingOrder = _savedOrders[i] + offset.Y > 0 ? _layerOnYPositive : _layerOnYNegative;
            _sortingGroup?.SortingOrder = isOnTop ? -1 : 0;
        }

        OnChengLayerOnTop?.Invoke(isOnTop);
    }
}
