namespace ZideridVelora.Pool.WaterSlide.FlipSystem;

/// <summary>A zone that turns each racer round once as it enters.</summary>
internal sealed class OnTriggerEnter2DFlip : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Node.Get<IFlippable>()?.Flip();
}
