/*
 * Animates the contents of one glass and switches its decorations. FillingGlass, SetSyrup and
 * SetWhippedCream run tweens towards authored marker nodes, and OnFinishFilling and
 * OnFinishSetCream report when the water and cream arrive. Decorations are authored children
 * switched on by index, with separate lists for the two types. SetPositionInArm and
 * ReternStartPosition work as a pair: the first remembers the local position that the second
 * restores.
 */
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.Glasses;

/// <summary>One kind of glass: its water, syrup, cream and decorations, and its pose in a hand.</summary>
internal sealed class Glass : Component
{
    private const float SyrupSeconds = 1;
    private const float CreamSeconds = 0.5f;

    [Authored] internal int _index;
    [Authored] internal Node _waterTransform;
    [Authored] internal Node _endWaterPosition;
    [Authored] internal float _timeToFilling = 4;
    [Authored] internal CoctailDecor[] _coctailDecor = [];
    [Authored] internal CoctailDecor[] _coctailTubulesDecor = [];
    [Authored] internal SpriteRenderer _syrup;
    [Authored] internal Node _syrupPosition;
    [Authored] internal SpriteRenderer _upSyrupWater;
    [Authored] internal Node _whippedCream;
    [Authored] internal Node _startWhipperCreamPosition;
    [Authored] internal float _finishScaleWhippedCream = 1;
    [Authored] internal Node _finishCreamTransform;
    [Authored] internal Sprite? _helperSprite;
    [Authored] internal float _scaleX = 1;
    [Authored] internal BottomGlass _bottomGlass;
    [Authored] internal Node? _shadow;
    /// <summary>
    /// Local position saved by SetPositionInArm; ReternStartPosition relies on that call having
    /// come first.
    /// </summary>
    private Vector3 _startPosition;
    private Tween? _moveTween;

    public event Action? OnFinishFilling;

    public event Action? OnFinishSetCream;

    public int Index => _index;

    public float TimeToFilling => _timeToFilling;

    public Node StartWhipperCreamPosition => _startWhipperCreamPosition;

    public Sprite? HelperSprite => _helperSprite;

    public BottomGlass BottomG => _bottomGlass;

    /// <summary>The water rises to the full mark in the seconds given, from wherever it stands.</summary>
    public void FillingGlass(float seconds)
    {
        // Ends an earlier fill, so two tweens never pull the water at once. The new one spends the
        // full time on whatever distance remains: from half full, 4 seconds gives half the speed
        // of a fill from empty.
        _moveTween?.Kill();
        _moveTween = _waterTransform.MoveTo(_endWaterPosition.Position, seconds).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(() => OnFinishFilling?.Invoke());
    }

    /// <summary>
    /// The water stays at its current level, and a later FillingGlass continues from there.
    /// </summary>
    public void StopFilling() => _moveTween?.Kill();

    /// <summary>A glass shows at most one decoration of each type: the last one set.</summary>
    public void SetDecor(int index, DecorType type)
    {
        switch (type)
        {
            case DecorType.TubulesDecor:
                // Hiding comes first because SetTubulesDecor only switches pieces on and would
                // leave the earlier one showing.
                HideTubulesDecor();
                SetTubulesDecor(index);
                break;
            case DecorType.Decor:
                HideDecor();
                ShowDecor(index);
                break;
        }
    }

    public void HideDecor() => Array.ForEach(_coctailDecor, decor => decor.Node.Active = false);

    /// <summary>
    /// The |= turns on pieces whose index matches and leaves the others as they were. After
    /// HideDecor, index 2 shows the pieces numbered 2, and an index that no piece carries shows
    /// none.
    /// </summary>
    public void ShowDecor(int index) => Array.ForEach(_coctailDecor, decor => decor.Node.Active |= decor.Index == index);

    public void HideTubulesDecor() => Array.ForEach(_coctailTubulesDecor, decor => decor.Node.Active = false);

    public void SetTubulesDecor(int index) => Array.ForEach(_coctailTubulesDecor, decor => decor.Node.Active |= decor.Index == index);

    public void HideShadow() => _shadow?.Active = false;

    /// <summary>
    /// Assigns the scale rather than toggling it, so repeated calls give the same result: a _scaleX
    /// of -1 mirrors the glass and 1 leaves it unmirrored.
    /// </summary>
    public void FlipX() => Node.LocalScale = new(_scaleX, 1, 1);

    public void SetSyrup(Sprite sprite, ColorWaterItem colour)
    {
        _syrup.Sprite = sprite;
        // Made visible before the move, so the player sees the syrup slide into place while the
        // water's top takes the syrup's colour over the same second.
        _syrup.Node.Active = true;
        _upSyrupWater.ColorTo(colour.SyrupUpWaterColor, SyrupSeconds).OwnedBy(this);
        _syrup.Node.MoveTo(_syrupPosition.Position, SyrupSeconds).Eased(Ease.Linear).OwnedBy(this);
    }

    public void SetWhippedCream()
    {
        _whippedCream.Active = true;
        _whippedCream.ScaleTo(_finishScaleWhippedCream, CreamSeconds).Eased(Ease.Linear).OwnedBy(this);
        // Growth and movement both take half a second; the finish event depends on the movement
        // alone.
        _whippedCream.MoveTo(_finishCreamTransform.Position, CreamSeconds).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(() => OnFinishSetCream?.Invoke());
    }

    public void SetPositionInArm(Vector3 position, Vector3 scale)
    {
        // Must be read before the pose is overwritten. A second call without ReternStartPosition
        // between them would save the hand position instead. The scale is not saved, since the
        // return sets it to one.
        _startPosition = Node.LocalPosition;
        (Node.LocalPosition, Node.LocalScale) = (position, scale);
    }

    public void ReternStartPosition() => (Node.LocalScale, Node.LocalPosition) = (Vector3.One, _startPosition);
}
