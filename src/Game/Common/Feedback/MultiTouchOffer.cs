namespace ZideridVelora.Common.Feedback;

/// <summary>Only one finger counts while this is enabled.</summary>
internal sealed class MultiTouchOffer : Component
{
    protected override void OnEnable() => Touches.MultiTouchEnabled = false;

    protected override void OnDisable() => Touches.MultiTouchEnabled = true;
}
