/*
 * Moves the coal bag between its hidden place, its place in view and the pour point. ShowBug
 * slides it in and enables its collider on arrival; the end of a drag then calls TryToPour, which
 * starts Pour over a coal place or GoBack when the bag is too far away. Both routines switch off
 * the collider and dragging first, so the player can't grab the bag while it moves by itself.
 * _moveTween belongs to the slides in and out, _tween to the moves inside the routines.
 */
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Coal;

/// <summary>
/// The bag of coal. It slides into view; dropped on a coal place it tips out over the instrument from a fixed point, and the
/// coal bed fades in. Dropped far from its place in view it slides back.
/// </summary>
internal sealed class CoalsBug : Component
{
    public const string ANIM_MANGAL = "bag_of_coal_mangal";
    public const string ANIM_BBQ = "bag_of_coal_barbecue";
    public const string Idle = "idle";

    /// <summary>Where the bag stands while it pours, whichever instrument it pours into.</summary>
    public static readonly Vector3 PourPoint = new(-2.51f, -0.43f, 0);

    [Authored] internal MouseDrag _moveSprite;
    [Authored] internal Collider _myCollider;
    [Authored] internal Node _showPosition;
    [Authored] internal Node? _helperStroke;
    [Authored] internal SkeletonAnimation _skeleton;
    [Authored] internal float _minimalDistansToGoBack = 2;
    private Vector2 _startPosition;
    private Tween? _moveTween;
    private Tween? _tween;
    private Routine? _routine;
    /// <summary>
    /// Stays on the barbecue animation unless ButtonSelectToolIsBBQ is called with false before the
    /// pour.
    /// </summary>
    private string _animationSelectedTool = ANIM_BBQ;

    public event Action? OnStartAction;

    public event Action? OnFinishAction;

    public void ShowBug(Action? onShown)
    {
        _moveTween?.Kill();
        _moveTween = Node.MoveTo(_showPosition.Position2D, 0.7f).OnComplete(() =>
        {
            _myCollider.Enabled = true;
            onShown?.Invoke();
        });
    }

    public void Hide()
    {
        _moveTween?.Kill();
        _moveTween = Node.MoveTo(new Vector3(_startPosition, 0), 0.7f);
    }

    public void ButtonSelectToolIsBBQ(bool isGrill) => _animationSelectedTool = isGrill ? ANIM_BBQ : ANIM_MANGAL;

    public void ShowHelper(MouseDrag drag) => _helperStroke?.Active = true;

    public void HideHelper(MouseDrag drag, IReadOnlyList<Collider> hits) => _helperStroke?.Active = false;

    protected override void OnCreate()
    {
        // Wherever the bag stands at creation becomes its hidden place, to which Hide returns it.
        _startPosition = Node.Position2D;
        // Off until ShowBug's slide completes.
        _myCollider.Enabled = false;
        _helperStroke?.Active = false;
    }

    protected override void OnEnable()
    {
        _moveSprite.OnDragStart += ShowHelper;
        _moveSprite.OnDragEnd += HideHelper;
        _moveSprite.OnDragEnd += TryToPour;
    }

    protected override void OnDisable()
    {
        _moveSprite.OnDragStart -= ShowHelper;
        _moveSprite.OnDragEnd -= HideHelper;
        _moveSprite.OnDragEnd -= TryToPour;
    }

    protected override void OnDestroy()
    {
        _moveTween?.Kill();
        _tween?.Kill();
        StopRoutine(_routine);
    }

    private void TryToPour(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        // Looks at what the bag's own collider overlaps, not at the hits passed in, and takes the
        // first object carrying a CoalBugPlacePosition.
        var place = _myCollider.Overlapping().Select(hit => hit.Node.Get<CoalBugPlacePosition>()).FirstOrDefault(found => found is not null);
        // A coal place wins over distance. With the default limit of 2, a bag dropped 1.5 from its
        // place in view stays where it is, and one dropped 3 away slides back.
        if (place is not null)
            _routine = StartRoutine(Pour(place));
        else if (Vector2.Distance(Node.Position2D, _showPosition.Position2D) > _minimalDistansToGoBack)
            _routine = StartRoutine(GoBack());
    }

    /// <summary>
    /// Timeline in seconds from the drop: 0 to 0.5 the bag moves to the pour point, at 0.5 the
    /// tipping animation starts, at 1 the coals are set, and at 2.5 the finish is announced and the
    /// bag leaves. Dragging is not enabled again, as the bag's work is over.
    /// </summary>
    private IEnumerator Pour(CoalBugPlacePosition place)
    {
        OnStartAction?.Invoke();
        SFXPlayer.PlaySFX_AddCoal();
        _myCollider.Enabled = false;
        _moveSprite.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
        _tween = Node.MoveTo(PourPoint, 0.5f).Eased(Ease.Linear);
        yield return Wait.Seconds(0.5f);
        _skeleton.Play(_animationSelectedTool);
        _skeleton.Queue(Idle, loop: true);
        yield return Wait.Seconds(0.5f);
        place.SetCoals();
        yield return Wait.Seconds(1.5f);
        OnFinishAction?.Invoke();
        Hide();
    }

    private IEnumerator GoBack()
    {
        _myCollider.Enabled = false;
        _moveSprite.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
        _tween = Node.MoveTo(_showPosition.Position2D, 0.5f);
        // Matches the length of the move above, so the bag can be dragged again only once it is
        // back.
        yield return Wait.Seconds(0.5f);
        _moveSprite.SetEnableDisableDrag(true);
        _myCollider.Enabled = true;
    }
}
