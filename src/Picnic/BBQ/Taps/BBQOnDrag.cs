/*
 * Reads the touches every frame and claims a finger that begins on this node's collider. Each
 * later move of that finger raises OnTryDrag with its world point, until the finger is lifted or
 * cancelled. Nothing is moved here: subscribers decide what the point means.
 */
namespace ZideridVelora.Picnic.BBQ.Taps;

/// <summary>Follows the one finger that began on its collider, and reports where that finger moves in the world.</summary>
internal sealed class BBQOnDrag : Component
{
    private const int NoFinger = -1;

    [Authored] internal bool isOn = true;

    /// <summary>Only the front-most collider under the finger counts.</summary>
    [Authored] internal bool isCastOnlyUpperCollider;
    [Authored] internal Camera? _mainCam;
    private int _touchID = NoFinger;

    public delegate void Action(Vector3 worldPoint);

    public event Action? OnTryDrag;

    private Camera View => _mainCam.OrNull() ?? Camera.Main!;

    public bool IsHitMe(Vector2 screen)
    {
        var point = View.ScreenToWorld(screen);
        // With the flag set, another collider in front blocks the touch. Without it, a hit at any
        // depth counts, so two overlapping draggables can both claim one finger.
        if (isCastOnlyUpperCollider)
            return Physics2D.OverlapPoint(point)?.Node.Get<BBQOnDrag>() == this;
        return Physics2D.OverlapPointAll(point).Any(hit => hit.Node.Get<BBQOnDrag>() == this);
    }

    protected override void OnUpdate()
    {
        if (!isOn)
            return;
        foreach (var touch in Touches.All)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began when IsHitMe(touch.Position):
                    // The latest finger to begin here wins: if finger 0 is dragging and finger 1
                    // lands on the collider, finger 0's moves no longer match.
                    _touchID = touch.FingerId;
                    break;
                case TouchPhase.Moved when touch.FingerId == _touchID:
                    OnTryDrag?.Invoke(View.ScreenToWorld(new Vector3(touch.Position, 0)));
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled when touch.FingerId == _touchID:
                    _touchID = NoFinger;
                    break;
            }
        }
    }
}
