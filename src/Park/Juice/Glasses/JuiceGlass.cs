/*
 * Carries a glass through its whole round. It is dragged from the shelf empty, set under the
 * spout, filled by Fill, made movable again for the guest, then put into the hand by Init and
 * emptied there. UnTake hides it and puts it back in its place. The component keeps the scale and
 * place it had at Construct for that return, and the grip chosen by UpdateTransformUponTake for
 * the hand, so that call has to come before Init.
 */
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Glasses;

internal enum GlassType { None, Glass1, Glass2, Glass3, Glass4, Glass5, Glass6 }

/// <summary>A glass on its way from the shelf, under the spout and into a guest's hand.</summary>
internal sealed class JuiceGlass : Component, ITakeable, IDraggable
{
    private const int DefaultSortingOrder = 11;
    private const int SortingOrderOnDrag = 25;
    public const int SortingOrderForTaking = 30;

    [Authored] internal GlassType _glassType;
    [Authored] internal GlassTube _glassTube;
    [Authored] internal Node _movingLiquid;
    [Authored] internal SpriteRenderer _topFill;
    [Authored] internal SpriteRenderer _glassFill;

    /// <summary>The liquid's height in an empty glass; in a full one it is 0.</summary>
    [Authored] internal float _hiddenLiquidY;
    [Authored] internal float _delayForDrink = 1.3f;
    [Authored] internal float _timeOfDrinkAnim = 1.2f;
    private SelectGlass? _selectGlass;
    private GlassTubeData? _tubesData;
    private GlassTransformHolder? _transformHolder;
    private GlassTransformPack? _grip;
    private Vector3 _baseScale;

    public GlassType GlassType => _glassType;

    public Node Transform => Node;

    public ItemMover ItemMover => field ??= Node.Require<ItemMover>();

    public TriggerObserver TriggerObserver => field ??= Node.Require<TriggerObserver>();

    public bool IsRegistered { get; set; }

    /// <summary>Its place under the spout.</summary>
    public Vector3 BasePosition { get; private set; }

    private SortingGroup SortingGroup => Node.Require<SortingGroup>();

    public void Construct(SelectGlass marker, IInputService input, GlassTubeData tubes, GlassTransformHolder grips)
    {
        (_selectGlass, _tubesData, _transformHolder) = (marker, tubes, grips);
        (BasePosition, _baseScale) = (Node.Position, Node.LocalScale);
        // The trigger and the mover stay off until EnableItemMover, so an empty glass cannot be
        // handed to a guest.
        TriggerObserver.Enabled = false;
        ItemMover.Construct(input);
        ItemMover.SetCanBeMoved(false);
    }

    public void Enable(bool enabled)
    {
        Node.Active = enabled;
        _selectGlass?.Enable(enabled);
    }

    public void EnableCollider(bool enabled) => Node.Require<BoxCollider>().Enabled = enabled;

    public void PrepareForDragFromPanel()
    {
        EnableCollider(true);
        IsRegistered = false;
        _glassTube.DisableSprite();
        // UnTake restores scale and place but not the angle the glass had in the hand, so it is
        // straightened here.
        Node.Rotation = Quaternion.Identity;
        Fill(0);
        Sort(SortingLayers.UI, IDraggable.UILayerOrder);
    }

    public void EnableItemMover(bool enabled)
    {
        // Trigger, collider and mover change together: a glass that can be dragged can also meet a
        // guest. Switching off leaves the raised sorting order, which Init then replaces.
        TriggerObserver.Enabled = enabled;
        EnableCollider(enabled);
        ItemMover.SetCanBeMoved(enabled);
        if (enabled)
            SortingGroup.SortingOrder = SortingOrderOnDrag;
    }

    public void SetItemInPosition(Vector3 position, float seconds, Action? onComplete) =>
        Node.MoveTo(position, seconds).OnComplete(() => onComplete?.Invoke());

    public void PrepareForJuiceMachine(Action? onComplete)
    {
        Sort(SortingLayers.Default, DefaultSortingOrder);
        // A glass does not change its size for the machine, so there is nothing to wait for.
        onComplete?.Invoke();
    }

    public void SetFillColor(Color color) => _glassFill.Color = _topFill.Color = color;

    /// <summary>
    /// The liquid rises as the share grows. With a hidden height of -2, a share of 0 gives -2, 0.25
    /// gives -1.5 and 1 gives 0; a share of 1.2 is cut to 1, so the liquid does not climb past the
    /// full mark.
    /// </summary>
    public void Fill(float share) => _movingLiquid.LocalPosition = new(0, _hiddenLiquidY * (1 - Math.Clamp(share, 0, 1)), 0);

    public void EnableRandomTube() => _glassTube.ChangeSprite(_tubesData?.GetRandomTubeSprite());

    public void UpdateTransformUponTake(CharacterType type, CharacterGenderType gender) =>
        _grip = _transformHolder?.GetTransformPack(type, gender);

    public void Init(Node parent, int sortingOrder, string sortingLayerName)
    {
        SortingGroup.SortingOrder = SortingOrderForTaking;
        // The parent comes before the grip, whose place, angle and scale are measured from the
        // hand. Without a grip the glass keeps the transform it has.
        Node.SetParent(parent);
        if (_grip is not null)
            (Node.LocalPosition, Node.LocalAngle, Node.LocalScale) =
                (_grip.GetLocalPosition(_glassType), _grip.ZRotationUponTake, _grip.LocalScaleUponTake);
        // With the default times the liquid stands still for 1.3 s and then sinks for 1.2 s, so
        // the glass is empty after 2.5 s.
        _movingLiquid.LocalMoveYTo(_hiddenLiquidY, _timeOfDrinkAnim).Delayed(_delayForDrink);
    }

    public void UnTake()
    {
        Node.Active = false;
        // The hand is let go before the scale is restored, because a local scale would otherwise
        // be multiplied by that of the guest.
        Node.SetParent(null);
        (Node.LocalScale, Node.Position) = (_baseScale, BasePosition);
    }

    private void Sort(string layer, int order) => (SortingGroup.SortingLayer, SortingGroup.SortingOrder) = (layer, order);
}
