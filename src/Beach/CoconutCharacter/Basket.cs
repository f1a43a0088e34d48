/*
 * Moves the basket to tapped places and settles what falls into it. ClickPoint.OnClick drives
 * ChangePosition, and the trigger callback sorts each FallingObject by its type, passing the
 * outcome to LifesCalculator, AudioLauncher and, through OnTakeGoodObject, to the score. Nothing
 * counts until MoveBasketToSide has been called; before that an item only changes its drawing
 * order. The pile is a row of nodes switched on from index 0 upwards.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// The catcher's basket. What drops into it counts once it has been carried to a place: a coconut joins the pile, a bad
/// thing takes three of the pile and a heart, a good fruit gives a heart back.
/// </summary>
internal sealed class Basket : Component, ITriggerListener
{
    public const int InFrontOrder = 20;
    public const int InsideOrder = 4;
    private const int PileTaken = 3;
    private const float MoveSeconds = 0.5f;

    [Authored] internal Node[] _coconuts = [];
    [Authored] internal List<ParticleEmitter> _collectEffects = [];
    [Authored] internal ParticleEmitter? _healEffects;
    [Authored] internal SpriteRenderer _bottomSide;
    private Collider _collider2D;
    private bool _isMoving;
    private int _indexCoconut;
    private bool _inCenter = true;

    static Basket() => GameLoop.WasReset += () => OnTakeGoodObject = null;

    /// <summary>A catch that scores: true for a coconut, false for a bad thing.</summary>
    public static event Action<bool>? OnTakeGoodObject;

    public int PileCount => _indexCoconut;

    public void MoveBasketToSide() => _inCenter = false;

    public void ChangePosition(Vector3 point)
    {
        // A tap during a move is dropped, not queued, so only one tween ever drives the basket.
        if (_isMoving)
            return;
        _bottomSide.SortingOrder = 5;
        _isMoving = true;
        // With the collider off for the half second of travel, nothing can be caught on the way.
        _collider2D.Enabled = false;
        Node.MoveTo(point, MoveSeconds).OwnedBy(this).OnComplete(() =>
        {
            _collider2D.Enabled = true;
            _bottomSide.SortingOrder = 2;
            _isMoving = false;
        });
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<FallingObject>() is not { } item)
            return;
        if (_inCenter)
        {
            item.ChangeLayer(InFrontOrder);
            return;
        }

        item.ChangeLayer(InsideOrder);
        var at = item.Node.Position;
        switch (item.Type)
        {
            case FallingObjecType.Bad:
                RemoveCoconuts();
                // The score drops before the heart goes. If this was the last heart, SubtractLife
                // ends the game and grades it by CoconutCalculator.Percent, and HandleScore
                // ignores catches after the end.
                OnTakeGoodObject?.Invoke(false);
                LifesCalculator.Instance.SubtractLife();
                item.ReachBasket(at);
                AudioLauncher.PlayWrongObject();
                break;
            case FallingObjecType.GoodFruit:
                _healEffects?.Play();
                LifesCalculator.Instance.AddLife();
                item.ReachBasket(at);
                AudioLauncher.PlayFruitInBasket();
                break;
            case FallingObjecType.GoodCoconut:
                AddCoconut();
                item.Reset();
                OnTakeGoodObject?.Invoke(true);
                _collectEffects.ForEach(effect => effect.Play());
                AudioLauncher.PlayCoconutInBasket();
                break;
        }
    }

    private void AddCoconut()
    {
        // The count goes on past the last node; only the picture stops growing.
        if (_indexCoconut < _coconuts.Length)
            _coconuts[_indexCoconut].Active = true;
        _indexCoconut++;
    }

    private void RemoveCoconuts()
    {
        // Never goes below zero: a pile of 5 becomes 2 and keeps nodes 0 and 1 lit, while a pile
        // of 2 becomes empty.
        _indexCoconut = Math.Clamp(_indexCoconut - PileTaken, 0, Math.Max(_coconuts.Length - 1, 0));
        for (var i = 0; i < _coconuts.Length; i++)
            _coconuts[i].Active = i < _indexCoconut;
    }

    protected override void OnCreate() => _collider2D = Node.Require<Collider>();

    protected override void OnEnable() => ClickPoint.OnClick += ChangePosition;

    protected override void OnDisable() => ClickPoint.OnClick -= ChangePosition;
}
