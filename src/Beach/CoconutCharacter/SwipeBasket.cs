using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// Steers the catcher between the four places: by a drag or a tap on the sand (to the nearest place) and by the direction
/// buttons. Each move slides the catcher there and lifts or lowers the basket.
/// </summary>
internal sealed class SwipeBasket : Component, IBeginDrag, IDrag, IEndDrag
{
    public const string HoldBusketInput = "HoldBusketInput";
    private const float MoveSeconds = 0.2f;

    [Authored] internal List<BusketPlces> _places = [];
    [Authored] internal List<UIButtonMoveAction> _uIButtonMoveActions = [];
    [Authored] internal Camera _mainCamera;
    private readonly Wait _activationDelay = Wait.Seconds(0.2f);
    private Basket? _root;
    private Player? _player;
    private Animator? _characterAnimator;
    private BusketPlces? _lastTransform;
    private float _animationBlendFloat;
    private Tween? _move;
    private Tween? _lift;

    /// <summary>Whether drags and taps steer; the buttons always do.</summary>
    public bool _isActive { get; set; }

    /// <summary>Where the catcher was last sent; a place of side None until the first move.</summary>
    public BusketPlces CurrentPosition { get; private set; } = BusketPlces.Centre;

    public void Activate(bool active) => _isActive = active;

    public void SetActiveFalse() => _isActive = false;

    public void OnClick(Vector3 from, Vector3 to)
    {
        if (!_isActive || RaycastOutput.s_instance is not { } output)
            return;
        output.OnClick<SwipeBasket>(from, to, hit =>
        {
            if (hit != this || _root is null)
                return;
            _root.MoveBasketToSide();
            MoveBox(Nearest(new(from.X, from.Y)));
        });
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_isActive)
            _root?.MoveBasketToSide();
    }

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    public void E_OnAction(SliderSide side)
    {
        if (_places.Find(place => place.side == side) is not { } place || _root is null)
            return;
        CurrentPosition = place;
        _root.MoveBasketToSide();
        MoveBox(place);
    }

    /// <summary>Sends the catcher to the place nearest a world point.</summary>
    public void MoveBox(Vector2 point) => MoveBox(Nearest(point));

    public void MoveBox(BusketPlces place)
    {
        if (place == _lastTransform || _player is null)
            return;
        var right = place.side is SliderSide.TopRight or SliderSide.BottomRight;
        _player.CharacterMovement.RefreshRotationLookAt(right);
        _move?.Kill();
        _move = _player.Node.MoveTo(place.CharacterPos.Position2D, MoveSeconds).OwnedBy(this);
        AudioLauncher.PlayBasketSound();
        var high = place.side is SliderSide.TopRight or SliderSide.TopLeft ? 1f : 0f;
        _lift?.Kill();
        _lift = Tween.To(() => _animationBlendFloat, value =>
        {
            _animationBlendFloat = value;
            _characterAnimator?.SetFloat(HoldBusketInput, value);
        }, high, MoveSeconds).OwnedBy(this);
        _lastTransform = place;
    }

    protected override void OnEnable()
    {
        CharacterController.OnCharacterCreated += Arm;
        RaycastOutput.OnSomewereTouch += OnClick;
        RaycastOutput.OnSomewerePointerDown += OnClick;
        CoconutCalculator.OnWin += SetActiveFalse;
        LifesCalculator.OnLose += SetActiveFalse;
        _uIButtonMoveActions.ForEach(button => button.OnAction += E_OnAction);
    }

    protected override void OnDisable()
    {
        CharacterController.OnCharacterCreated -= Arm;
        RaycastOutput.OnSomewereTouch -= OnClick;
        RaycastOutput.OnSomewerePointerDown -= OnClick;
        CoconutCalculator.OnWin -= SetActiveFalse;
        LifesCalculator.OnLose -= SetActiveFalse;
        _uIButtonMoveActions.ForEach(button => button.OnAction -= E_OnAction);
    }

    private void Arm(CharacterCoconut catcher)
    {
        StartRoutine(ActivateLater());
        _characterAnimator = catcher.Animator;
        if (catcher.Character is not Player player)
            return;
        _player = player;
        _root = (player.Node.Get<BasketRootHolder>() ?? player.Node.GetInChildren<BasketRootHolder>())?.basketRoot;
    }

    private IEnumerator ActivateLater()
    {
        yield return _activationDelay;
        _isActive = true;
    }

    private void Follow(PointerEvent pointer)
    {
        if (!_isActive)
            return;
        var world = _mainCamera.ScreenToWorld(pointer.Position);
        MoveBox(Nearest(world));
    }

    /// <summary>The place nearest the point; of two as near, the earlier. It becomes the current place.</summary>
    private BusketPlces Nearest(Vector2 point)
    {
        var best = _places[0];
        var bestDistance = Vector2.Distance(best.point.Position2D, point);
        foreach (var place in _places)
        {
            var distance = Vector2.Distance(place.point.Position2D, point);
            if (distance < bestDistance)
                (best, bestDistance) = (place, distance);
        }
        return CurrentPosition = best;
    }

    /// <summary>One catching place: its side, the point a touch is measured to, and where the catcher stands.</summary>
    internal sealed class BusketPlces
    {
        /// <summary>The middle, before the first move.</summary>
        public static readonly BusketPlces Centre = new() { _side = SliderSide.None };

        [Authored] internal SliderSide _side;
        [Authored] internal Node _point;
        [Authored] internal Node _characterPos;

        public SliderSide side => _side;

        public Node point => _point;

        public Node CharacterPos => _characterPos;
    }
}
