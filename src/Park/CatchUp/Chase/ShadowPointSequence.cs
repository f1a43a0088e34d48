namespace ZideridVelora.Park.CatchUp.Chase;

/// <summary>A ring that glows once under the catcher, so that the player sees whom they steer.</summary>
internal sealed class ShadowPointSequence : Component
{
    private const float Brightest = 0.8f;

    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal float _animationTime;
    private Tween? _sequence;
    private Node? _goal;

    /// <summary>Returns the seconds until the ring is gone.</summary>
    public float PinPoint()
    {
        _goal ??= Node.Parent;
        Node.SetParent(null);
        _sequence = Tween.Sequence().AppendInterval(_animationTime)
            .Append(_sprite.FadeTo(Brightest, _animationTime)).Append(_sprite.FadeTo(0, _animationTime)).OwnedBy(this);
        return 3 * _animationTime;
    }

    protected override void OnLateUpdate()
    {
        if (_sequence is { IsPlaying: true } && _goal is not null)
            Node.Position = _goal.Position;
    }
}
