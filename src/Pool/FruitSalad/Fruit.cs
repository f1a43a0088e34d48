namespace ZideridVelora.Pool.FruitSalad;

/// <summary>A fruit on the table. Dropped on the bowl it offers itself to it; dropped anywhere else it goes back.</summary>
internal sealed class Fruit : Component
{
    private const float ToBoardSeconds = 1;
    private const int OrderOnTable = 10;
    private const int OrderHeld = 30;
    private const int OrderInBowl = 5;
    private const int OrderOnBoard = 12;

    [Authored] internal Collider _myCollider;
    [Authored] internal FruitType _fruitType;
    [Authored] internal MoveSprite _moveSprite;
    [Authored] internal CuttingFruit _cuttingFruit;
    [Authored] internal SpriteRenderer _sprite;
    private Vector3[] _route = [];
    private Tween? _moveTween;

    static Fruit() => GameLoop.WasReset += () => OnFruitInBowl = null;

    public static event Action<Fruit>? OnFruitInBowl;

    public FruitType FruitT => _fruitType;

    public MoveSprite MoveSprit => _moveSprite;

    /// <summary>Slides back to where it was picked up.</summary>
    public void MoveBack() => _moveSprite.MoveBack(() => _sprite.SortingOrder = OrderOnTable);

    /// <summary>Looks for the bowl among the colliders under the fruit.</summary>
    public void TryGetOverlappingTargetCollider()
    {
        if (_myCollider.Overlapping().Exists(hit => hit.Node.Get<Bowl>() is not null))
            OnFruitInBowl?.Invoke(this);
        else
            MoveBack();
    }

    /// <summary>Sits in the bowl, where it can no longer be picked up.</summary>
    public void SetPositionInBowl(Node seat)
    {
        _moveSprite.KIllTween();
        _myCollider.Enabled = false;
        Node.SetParent(seat, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        _sprite.SortingOrder = OrderInBowl;
    }

    /// <summary>Hops from the bowl along the points onto the board, and waits there to be cut.</summary>
    public void MoveToBoard(Node[] points)
    {
        _route = [Node.Position, .. points.Select(point => point.Position)];
        _sprite.SortingOrder = OrderOnBoard;
        _moveTween?.Kill();
        _moveTween = Node.MoveAlong(_route, ToBoardSeconds, PathType.CatmullRom).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(() =>
            {
                Node.SetParent(null, keepWorldPose: true);
                _cuttingFruit.Activate();
            });
    }

    protected override void OnEnable()
    {
        _moveSprite.OnTouchDown += Lift;
        _moveSprite.OnTouchUp += TryGetOverlappingTargetCollider;
    }

    protected override void OnDisable()
    {
        _moveSprite.OnTouchDown -= Lift;
        _moveSprite.OnTouchUp -= TryGetOverlappingTargetCollider;
    }

    private void Lift()
    {
        _sprite.SortingOrder = OrderHeld;
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.3f);
    }
}
