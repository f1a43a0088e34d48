using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Pool.IceCream;

/// <summary>The party's client at the kiosk. Its wish cloud belongs to the kitchen, so it stays in sight while the client is away.</summary>
internal sealed class IceCreamCharacter : Player
{
    [Authored] internal IceCreamCloud? _cloud;

    public IceCreamCloud? IceCloud => _cloud;

    public void SetCloud(IceCreamCloud cloud) => _cloud = cloud;
}

/// <summary>Brings the party's client into the kitchen's first view.</summary>
internal sealed class IceCreamCharacterController : Component
{
    [Authored] internal Node _startCharacterPos;
    [Authored] internal Vector3 _characterLocalScale = new(1.4f, 1.4f, 1.4f);

    /// <summary>The kitchen's wish cloud, which the client thinks with.</summary>
    [Authored] internal IceCreamCloud _cloud;

    /// <summary>Where the client stands in the first view.</summary>
    [Authored] internal Node? _firstStep;

    /// <summary>Where the client waits in the kitchen, looking in through the hatch; without it the client leaves the view.</summary>
    [Authored] internal Node? _hatchPlace;

    private Vector3 _kioskPosition;

    public IceCreamCharacter? CurrentCharacter { get; private set; }

    /// <summary>Takes the party's client; the scene's client holder makes it an ice-cream client.</summary>
    public void InitCharacter()
    {
        CurrentCharacter = ClientHolder.Instance.GetClientSync<IceCreamCharacter>();
        CurrentCharacter.SetCloud(_cloud);
        PrepareCharacter();
    }

    public void PrepareCharacter()
    {
        var client = CurrentCharacter!.Node;
        if (_firstStep is { } view)
            client.SetParent(view, keepWorldPose: true);
        client.LocalScale = _characterLocalScale;
        client.Position = _startCharacterPos.Position;
    }

    /// <summary>Moves the client from the kiosk's front to the hatch, to watch the ice cream being made.</summary>
    public void WatchFromTheHatch()
    {
        if (CurrentCharacter is not { } client)
            return;
        if (_hatchPlace is not { } place)
        {
            client.Activate(false);
            return;
        }
        _kioskPosition = client.Node.LocalPosition;
        client.Node.SetParent(place, keepWorldPose: false);
        client.Node.LocalPosition = Vector3.Zero;
        client.CharacterAnimations.IdleRandom();
    }

    /// <summary>Brings the client back to the kiosk's front, where it stood before.</summary>
    public void BackToTheKiosk()
    {
        if (CurrentCharacter is not { } client)
            return;
        if (_hatchPlace is not null && _firstStep is { } view)
        {
            client.Node.SetParent(view, keepWorldPose: false);
            client.Node.LocalPosition = _kioskPosition;
        }
        client.Activate(true);
    }
}

/// <summary>The thought cloud that shows what the client wishes for. It grows in and shrinks away.</summary>
internal sealed class IceCreamCloud : Component
{
    private const float ScaleSeconds = 0.5f;

    [Authored] internal SpriteRenderer _mainSprite;
    private Tween? _moveTween;

    public void Show(Action? onComplete = null)
    {
        _moveTween?.Kill();
        _moveTween = Node.ScaleTo(Vector3.One, ScaleSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() => onComplete?.Invoke());
    }

    public void Hide(Action? onComplete = null)
    {
        _moveTween?.Kill();
        _moveTween = Node.ScaleTo(Vector3.Zero, ScaleSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() =>
        {
            _mainSprite.Sprite = null;
            onComplete?.Invoke();
        });
    }

    public void ShowMainSprite(Sprite? picture, float scale)
    {
        _mainSprite.Sprite = picture;
        _mainSprite.Node.LocalScale = new(scale, scale, scale);
        _mainSprite.Node.Active = true;
    }

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;
}

/// <summary>Fits the view to the kitchen's width, whatever the shape of the screen.</summary>
internal sealed class IceCreamCameraController : Component
{
    [Authored] internal CameraController _cameraController;
    [Authored] internal SpriteRenderer _fitSprite;

    public CameraController MyCameraController => _cameraController;

    public void Init() => _cameraController.FitToSprite(_fitSprite, CameraController.FitType.Horizontal, 0, ease: Ease.Linear);
}
