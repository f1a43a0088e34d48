/*
 * Drives one guest beside the field through the match's static events, subscribed only while the
 * component is enabled. Points make the guest cheer, and the end of the match sends it off to the
 * left.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Spawning;

/// <summary>A guest watching the match: cheers the player's points, and runs off down the beach when it is over.</summary>
internal sealed class Spectators : Component
{
    public static readonly Vector3 Exit = new(-25, -1.04f, 0);

    private const float WinWaitSeconds = 2;
    private const float RunSeconds = 10;

    private readonly List<AnimType> _joiAnims = [AnimType.Joy_1, AnimType.Joy_2, AnimType.Joy_3, AnimType.Joy_4];
    private Character _character;

    protected override void OnStart() => _character = Node.Require<Character>();

    protected override void OnEnable()
    {
        VolleyBallController.OnHit += Cheer;
        LevelResult.OnWin += Win;
        LevelResult.OnLose += RunToBack;
    }

    protected override void OnDisable()
    {
        VolleyBallController.OnHit -= Cheer;
        LevelResult.OnWin -= Win;
        LevelResult.OnLose -= RunToBack;
    }

    private void Cheer(VolleyBallField field, int score)
    {
        // The ball coming down on the opponent's field is the player's point; other hits get no
        // reaction.
        if (field == VolleyBallField.EnemyField)
            _character.CharacterAnimations.PlayAnimation(Dice.Pick(_joiAnims));
    }

    /// <summary>
    /// After a win the guests linger two seconds before they run; after a loss they leave at once.
    /// </summary>
    private void Win() => CallLater(RunToBack, WinWaitSeconds);

    private void RunToBack()
    {
        Node.LocalEulerAngles = new Vector3(0, 180, 0);
        // Every run lasts 10 seconds, so a guest starting at x = 5 covers 30 units at 3 a second,
        // and one nearer the exit runs slower.
        Node.MoveTo(Exit, RunSeconds).Eased(Ease.Linear).OwnedBy(this);
        _character.CharacterAnimations.SetVelocity(1);
    }
}
