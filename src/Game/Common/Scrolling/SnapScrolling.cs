namespace ZideridVelora.Common.Scrolling;

/// <summary>The content of a carousel: lays its pages out in a row, settles on the nearest and shrinks those beside it.</summary>
internal sealed class SnapScrolling : UiComponent
{
    private const float FastestSnap = 400;
    private const float SmallestScale = 0.8f;

    /// <summary>The gap between pages.</summary>
    [Authored] internal int panOffset = 40;
    [Authored] internal float snapSpeed = 15;

    /// <summary>A page keeps its full size up to this many gaps from the middle.</summary>
    [Authored] internal float scaleOffset = 4;
    [Authored] internal float scaleSpeed = 15;

    /// <summary>Any page: its width sets the pitch.</summary>
    [Authored] internal RectNode _srcPrefab;
    [Authored] internal ScrollView _scrollRect;
    [Authored] internal Node[] _allObjects = [];

    // For each page, the content's x that centres it.
    private float[] _pansPos = [];
    private int selectedPanID;
    private int? jumpToTarget;

    /// <summary>Raised over and over, also for pages on the way; the last call of a step names the selected page.</summary>
    public event Action<int>? OnFocus;
    public event Action<int>? OnJumpComplete;

    public Node[] GetAllObjects() => _allObjects;

    public void JumpTo(int ind) => jumpToTarget = selectedPanID = Math.Clamp(ind, 0, _allObjects.Length - 1);

    protected override void OnStart()
    {
        var first = _allObjects.FirstOrDefault()?.LocalPosition.X ?? 0;
        _allObjects.ForEach((page, index) => page.SetLocalX(first + (index + 1) * (_srcPrefab.Size.X + panOffset)));
        _pansPos = [.. _allObjects.Select(page => -page.LocalPosition.X)];
        OnFocus?.Invoke(selectedPanID);
    }

    protected override void OnPhysicsStep()
    {
        if (_pansPos.Length == 0)
            return;
        var x = RectNode.AnchoredPosition.X;
        FocusNearest(x);
        FollowJump();
        var isFlung = MathF.Abs(_scrollRect.Velocity.X) > FastestSnap && x < _pansPos[0] && x > _pansPos[^1];
        _scrollRect.Inertia = _scrollRect.IsDragging || (_scrollRect.Inertia && isFlung);
        if (!_scrollRect.Inertia)
            RectNode.AnchoredPosition = RectNode.AnchoredPosition.WithX(Approach(x, _pansPos[selectedPanID], snapSpeed));
    }

    private static float Approach(float from, float to, float speed) => Scalar.SmoothStep(from, to, speed * Clock.PhysicsStep);

    private void FocusNearest(float x)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < _allObjects.Length; i++)
        {
            var distance = MathF.Abs(x - _pansPos[i]);
            if (distance < nearest && i != selectedPanID)
            {
                selectedPanID = i;
                OnFocus?.Invoke(i);
            }
            nearest = MathF.Min(nearest, distance);
            var scale = distance > 0 ? Math.Clamp(scaleOffset * panOffset / distance, SmallestScale, 1) : 1;
            _allObjects[i].SetLocalScale(Approach(_allObjects[i].LocalScale.X, scale, scaleSpeed));
        }
    }

    private void FollowJump()
    {
        if (jumpToTarget is not { } page)
            return;
        if (page == selectedPanID)
        {
            jumpToTarget = null;
            OnFocus?.Invoke(page);
            OnJumpComplete?.Invoke(page);
        }
        else
        {
            selectedPanID = page;
        }
    }
}
