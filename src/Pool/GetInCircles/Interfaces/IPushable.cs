namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>A body that pushers and streams can shove.</summary>
internal interface IPushable
{
    void Push(Vector2 force);
}
