namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>A marked place on a kite's board. It lights up when it is due, and shows its piece once the piece is on.</summary>
internal sealed class FlysnakeItem : Component
{
    private const string AddPartSound = "SFX_add_part";

    [Authored] internal SpriteRenderer _mySprite;
    [Authored] internal int _myIndex;
    [Authored] internal FlySnakeCreator _creator;
    [Authored] internal ParticleEmitter _poofParticle;

    /// <summary>The scale that a piece takes while it is held, to match its size here.</summary>
    [Authored] internal Vector3 _vectorScaleUI = Vector3.One;

    public event Action? OnSetItem;

    public event Action<Vector3>? OnInitFlysnake;

    public FlySnakeCreator Creator => _creator;

    public int Index => _myIndex;

    /// <summary>Whether a piece of this number may go on now.</summary>
    public bool IsDue(int pieceIndex) => _creator.CurrentItemsSet == pieceIndex && _myIndex == pieceIndex;

    public void SetItem(Sprite? sprite)
    {
        AudioController.PlaySound(AddPartSound, StreamGroup.FX, 0.6f);
        _poofParticle.Node.Position = Node.Position;
        _poofParticle.Play();
        OnSetItem?.Invoke();
        _mySprite.Color = Color.White;
        _mySprite.Sprite = sprite;
        _mySprite.Enabled = true;
    }

    public void EnableImage() => _mySprite.Enabled = true;

    public void DisableImage() => _mySprite.Enabled = false;

    protected override void OnEnable() => OnInitFlysnake?.Invoke(_vectorScaleUI);
}
