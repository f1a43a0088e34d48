using ZideridVelora.Common.BannerLayout;

namespace ZideridVelora.Common.Tutorials;

/// <summary>
/// The hand that shows a gesture. Its fingertip is at the node's position. Where it points at something just above a banner
/// along the bottom of the screen, whose wrist would lie under the banner, it turns to reach in from the right instead.
/// </summary>
internal sealed class Finger : Component
{
    /// <summary>The hand's order in the UI layer until a hint chooses another: over all but the pause screen.</summary>
    public const int UsualOrder = CanvasOrder.Pause - 10;

    /// <summary>How far the hand turns, in degrees anticlockwise, to keep clear of a banner below it.</summary>
    public const float BannerTurn = 90;

    private const float TurnPerSecond = 600;

    /// <summary>
    /// What the hand covers round its fingertip, in its own units, as it hovers, taps and presses: down and to the right.
    /// </summary>
    public static readonly Rect Reach = new(-0.35f, -3.1f, 2.95f, 3.45f);

    [Authored] internal SkeletonAnimation skeleton;
    [Authored] internal SortingGroup _sortingGroup;

    private float _turn;
    private bool _isFresh;

    public bool isAvaliable { get; private set; } = true;

    public void Show()
    {
        _isFresh |= !Node.Active;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void Pause() => skeleton.Speed = 0;

    public void Resume() => skeleton.Speed = 1;

    public void Ocupy() => isAvaliable = false;

    public void Release()
    {
        isAvaliable = true;
        Hide();
    }

    /// <summary>Undoes what an earlier hint did to the hand.</summary>
    public void ResetLook()
    {
        Node.SetParent(null);
        (Node.LocalScale, Node.LocalRotation, Node.Layer, _turn) = (Vector3.One, Quaternion.Identity, 0, 0);
        ChangeSortingGroup(SortingLayers.UI, UsualOrder);
        Resume();
    }

    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2 = FingerAnimations.None, bool loop = true) =>
        SetAnimation(anim.ToString(), anim2 == FingerAnimations.None ? "" : anim2.ToString(), loop);

    public void SetAnimation(string anim, string anim2 = "", bool loop = true) =>
        FingerUtils.SetSkeletonAnimation(skeleton, anim, anim2, loop: loop);

    public void ChangeSortingGroup(int sortingOrder) => _sortingGroup.SortingOrder = sortingOrder;

    public void ChangeSortingGroup(string sortingLayerName, int sortingOrder) =>
        (_sortingGroup.SortingLayer, _sortingGroup.SortingOrder) = (sortingLayerName, sortingOrder);

    protected override void OnLateUpdate()
    {
        var goal = WouldLieUnderBanner() ? BannerTurn : 0;
        if (_turn == goal && !_isFresh)
            return;
        // A hand that has just come out takes its side at once; one that is showing turns to it.
        var step = _isFresh ? float.PositiveInfinity : TurnPerSecond * Clock.RealDeltaTime;
        _turn = MathF.Abs(goal - _turn) <= step ? goal : _turn + MathF.Sign(goal - _turn) * step;
        (Node.LocalAngle, _isFresh) = (_turn, false);
    }

    // A gesture that shows a direction keeps its own; so does a hand that points at the banner itself.
    private bool WouldLieUnderBanner()
    {
        if (BottomBanner.Covered() is not { } banner || Camera.Main is not { } camera || skeleton.Current()?.Name is not { } clip
            || clip.StartsWith("Point_", StringComparison.Ordinal) || clip.StartsWith("Swipe_", StringComparison.Ordinal))
            return false;
        var tip = Node.Position;
        var onScreen = camera.WorldToScreen(tip).XY;
        if (onScreen.Y <= banner.Top)
            return false;
        var pixels = Vector2.Distance(onScreen, camera.WorldToScreen(tip - Vector3.UnitY).XY) * MathF.Abs(Node.WorldScale.Y);
        return new Rect(onScreen + Reach.Min * pixels, Reach.Size * pixels).Overlaps(banner);
    }
}
