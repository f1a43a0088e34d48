namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>The score's sparkles, which fly from a picked coin up to the score.</summary>
internal interface IUIParticlesMoveHandler
{
    void PlayScoreParticles(Vector2 pickUpPosition);
}
