using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Scenery;

namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>The sand of one half: a ball landing on it splashes, and is in the half or beyond its far end.</summary>
internal sealed class Gate : Component, ITriggerListener
{
    public const string SandPool = "Sand";

    [Authored] internal Node _endOfField;
    [Authored] internal RepeatingObjectPool? _pool;

    public event Action? OnGoal;

    public event Action? OnOut;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BallController>() is not { } ball)
            return;
        var position = ball.Node.Position;
        (_pool ?? RepeatingObjectPool.Instance)?.SpawnFromPool(SandPool, position, Quaternion.Identity);
        if (VolleyBallController.gameWaitFirstHit)
            return;
        AudioController.PlaySound($"SFX_ball_in_sand_{Dice.Range(1, 3)}");
        if (IsOut(position.X, _endOfField.Position.X))
            OnOut?.Invoke();
        else
            OnGoal?.Invoke();
    }

    /// <summary>Beyond the far end of the half; a ball right on the end mark is still in.</summary>
    public static bool IsOut(float ballX, float endX) => MathF.Abs(ballX) > MathF.Abs(endX);
}
