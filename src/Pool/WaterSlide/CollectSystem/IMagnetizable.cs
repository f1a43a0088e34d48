namespace ZideridVelora.Pool.WaterSlide.CollectSystem;

/// <summary>Something that a magnet pulls to itself.</summary>
internal interface IMagnetizable
{
    void Activate(Node magnet);
}
