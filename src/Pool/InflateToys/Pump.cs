namespace ZideridVelora.Pool.InflateToys;

/// <summary>A hand pump: each tap on it pushes its handle down and blows some air into the ring.</summary>
internal sealed class Pump : Component, IColliderTap
{
    public const string PushTrigger = "Push";
    public const string PushSound = "SFX_pump_push_poolInflateToys";

    [Authored] internal Ring _ring;

    /// <summary>The air of one stroke, as a share of a full ring.</summary>
    [Authored] internal float _airValue = 0.05f;
    [Authored] internal Animator? _animator;

    void IColliderTap.OnColliderTap()
    {
        _animator?.SetTrigger(PushTrigger);
        AudioController.PlayAndForget(PushSound, StreamGroup.FX, 0.7f);
        _ring.AddAir(_airValue);
    }
}
