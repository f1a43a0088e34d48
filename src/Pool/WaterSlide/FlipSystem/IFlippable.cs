namespace ZideridVelora.Pool.WaterSlide.FlipSystem;

/// <summary>Something that can be turned round to face the other way.</summary>
internal interface IFlippable
{
    void Flip();
}
