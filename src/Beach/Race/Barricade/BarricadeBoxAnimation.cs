/*
 * Plays a burst as one routine: the planks are shown and lifted by tweens, then handed to physics
 * with a random push, and at last put back by ResetAnimation. The rest positions come from
 * _savedPositions, filled from the pieces' own places when none are authored.
 * BarricadeDestructible stops the routine and calls ResetAnimation when the box is laid again, so
 * a reset can also come in the middle of a burst.
 */
namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A box's planks: they rise, fly apart, and after a moment go back hidden to where they were.</summary>
internal sealed class BarricadeBoxAnimation : Component
{
    private const float Lift = 2;
    private const float UpwardKick = 3;

    [Authored] internal RigidBody[] _pieces = [];
    [Authored] internal Vector3[] _savedPositions = [];
    [Authored] internal float _animTime = 0.5f;
    [Authored] internal float _explosionForcePower = 100;
    [Authored] internal float _radius = 5;
    [Authored] internal float _goUpTime = 0.25f;

    /// <summary>
    /// Fails on an empty _pieces, so a box needs at least one plank.
    /// </summary>
    public Node GetPivot() => _pieces[0].Node;

    public void Play(Action? onComplete) => StartRoutine(Burst(onComplete));

    public void ResetAnimation()
    {
        for (var i = 0; i < _pieces.Length; i++)
        {
            var piece = _pieces[i];
            piece.Simulated = false;
            piece.Velocity = Vector2.Zero;
            piece.AngularVelocity = 0;
            piece.Node.LocalPosition = i < _savedPositions.Length ? _savedPositions[i] : Vector3.Zero;
            piece.Node.LocalAngle = 0;
            piece.Node.Active = false;
        }
    }

    protected override void OnComposed()
    {
        if (_savedPositions.Length == 0)
            _savedPositions = [.. _pieces.Select(piece => piece.Node.LocalPosition)];
    }

    private IEnumerator Burst(Action? onComplete)
    {
        foreach (var piece in _pieces)
        {
            piece.Node.Active = true;
            piece.Node.MoveYTo(piece.Node.Position.Y + Lift, _goUpTime).Eased(Ease.InExpo).OwnedBy(this);
        }
        yield return Wait.Seconds(_goUpTime);
        foreach (var piece in _pieces)
        {
            piece.Simulated = true;
            // With a power of 100 the sideways push lies between -100 and 100 and the vertical one
            // between -97 and 103, so a plank may also shoot downwards.
            piece.AddImpulse(new(_explosionForcePower * Dice.Range(-1f, 1f), _explosionForcePower * Dice.Range(-1f, 1f) + UpwardKick));
        }
        onComplete?.Invoke();
        yield return Wait.Seconds(_animTime);
        ResetAnimation();
    }
}
