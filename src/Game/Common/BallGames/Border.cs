namespace ZideridVelora.Common.BallGames;

internal enum BorderType { None, Ground, Middle, TopOrSide }

/// <summary>Marks a collider that keeps the ball of a game on its field.</summary>
internal sealed class Border : Component
{
    [Authored] internal BorderType _borderType;

    public BorderType BorderType => _borderType;
}
