namespace ZideridVelora.Pool.WaterSlide.EnemyAI;

/// <summary>What the rival's behaviour tree can do: steer and jump.</summary>
internal interface IInputSystemCaller
{
    Vector2 Direction { get; set; }

    void Jump();
}
