/*
 * Puts a saved cake on show under this node. LoadCake takes one of two ways: an own cake becomes a
 * flat photo on _targetSprite, while a ready-made one is taken out of a copied template, which
 * also replaces _candleLoader. Both ways then meet to load the candles and raise the event for
 * their kind of cake, by which time LoadedCake and GetCandles are up to date.
 */
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake;

/// <summary>Shows the party's cake with its candles lit: the photo of an own cake, or the template of a ready-made one.</summary>
internal sealed class CakeFastLoader : Component
{
    private static readonly Vector3 OutOfSight = new(0, 500, 0);

    [Authored] internal CakeCandlesLoader _candleLoader;
    [Authored] internal SpriteRenderer _targetSprite;
    [Authored] internal Sprite _defaulSprite;
    [Authored] internal bool _loadOnStart;
    [Authored] internal float _sizeOnLoadFix = 0.4f;
    [Authored] internal float _positionYFix = 4.2f;
    [Authored] internal float _completedCakeSpriteYPosition = 0.19f;
    private Candle[] _candles = [];

    public event Action<CakeSavedParams>? OnCustomCakeLoaded;

    public event Action<CakeSavedParams>? OnCompletedCakeLoaded;

    /// <summary>The cake on show, once it is loaded.</summary>
    public CakeSavedParams? LoadedCake { get; private set; }

    public static CakeSavedParams LoadCakeSavedParams() => CakeSavedParams.LoadCurrent();

    public void Init() => LoadCake(LoadCakeSavedParams());

    public Candle[] GetCandles() => _candles;

    public Sprite LoadImage(CakeSavedParams? cake) => cake?.LoadPhoto() ?? _defaulSprite;

    public void LoadCake(CakeSavedParams cake)
    {
        LoadedCake = cake;
        if (cake.IsCakeCustom)
            _targetSprite.Sprite = LoadImage(cake);
        else
            TakeFromTemplate(cake.prefabPath);
        // Has to follow the branch above, since a template brings its own candle loader.
        _candles = _candleLoader.LoadCandles(cake.candlesType, fast: true);
        (cake.IsCakeCustom ? OnCustomCakeLoaded : OnCompletedCakeLoaded)?.Invoke(cake);
    }

    protected override void OnStart()
    {
        if (_loadOnStart)
            Init();
    }

    private void TakeFromTemplate(string path)
    {
        // The copy is made far above the scene and switched off; the cake and the candles are then
        // moved out from under it.
        var template = Catalog.Require<CakeInitControllerBase>(path).Copy(OutOfSight);
        template.Node.Active = false;
        // Without the world pose, the cake takes its place relative to this node and does not stay
        // 500 units up.
        template.Cake.SetParent(Node, keepWorldPose: false);
        template.Cake.LocalPosition2D = new(0, _completedCakeSpriteYPosition);

        // Hides the photo and the old candles, so it must come before _candleLoader is replaced.
        _targetSprite.Enabled = _candleLoader.Node.Active = false;
        _candleLoader = template.CandleController.CakeCandlesLoader;
        _candleLoader.Node.SetParent(Node, keepWorldPose: false);
        _candleLoader.Node.LocalPosition2D += new Vector2(0, _positionYFix);
        Node.SetLocalScale(_sizeOnLoadFix);
    }
}
