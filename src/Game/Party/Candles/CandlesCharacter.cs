/*
 * Walks the character to the authored table place in three seconds, leaving the motion to
 * CharacterMovement.
 */
using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Party.Candles;

/// <summary>Papa, who brings the cake.</summary>
internal sealed class CandlesCharacter : Player
{
    private const float WalkSeconds = 3;

    [Authored] internal Node _tablePos;

    public void MoveToTable() => CharacterMovement.MoveTo(_tablePos, WalkSeconds);
}
