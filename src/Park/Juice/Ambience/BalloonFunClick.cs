/*
 * Answers a poke on a balloon with a click sound and one random half-second punch tween,
 * remembered so that pokes don't pile up.
 */
namespace ZideridVelora.Park.Juice.Ambience;

internal enum FunAction { PunchRotation, PunchScale, PunchPosition }

/// <summary>Makes a balloon twirl, swell or hop when it is poked.</summary>
internal sealed class BalloonFunClick : Component, IColliderUp
{
    private const float TweenDuration = 0.5f;
    private const int Vibrato = 10;

    private Tween? _effect;

    public void OnColliderUp()
    {
        // A second punch would start from a pose that is still being shaken, so pokes are ignored
        // until the tween ends.
        if (_effect is { IsActive: true })
            return;

        ParkJuiceAudioManager.PlayButtonClick();
        // The pick covers all the enum's values, and any without an arm of its own hops.
        _effect = Dice.Pick(Enum.GetValues<FunAction>()) switch
        {
            FunAction.PunchRotation => Node.PunchRotation(new Vector3(0, 180, 0), TweenDuration, Vibrato, 1),
            FunAction.PunchScale => Node.PunchScale(new Vector3(0.5f), TweenDuration, Vibrato, 1),
            _ => Node.PunchPosition(Vector3.One, TweenDuration, Vibrato, 1),
        };
    }
}
