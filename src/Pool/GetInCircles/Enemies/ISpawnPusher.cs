namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>The steady push that a circle passes on to what it touches, set afresh at every spawn.</summary>
internal interface ISpawnPusher
{
    void Init(Vector2 direction, float pushForce);
}
