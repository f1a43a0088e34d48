/*
 * Dresses a bunch of balloons in one randomly picked set of pictures, then pushes their bodies
 * sideways at random intervals for as long as the component is enabled.
 */
namespace ZideridVelora.Park.Juice.Ambience;

/// <summary>The pictures of one bunch of balloons.</summary>
internal sealed record BalloonData(params Sprite[] BalloonSprites);

/// <summary>A bunch of balloons, which a breeze nudges now and then.</summary>
internal sealed class Balloon : Component
{
    private const float MinTime = 1.5f;
    private const float MaxTime = 4;
    private const float MinThrust = 0.3f;
    private const float MaxThrust = 0.9f;

    [Authored] internal List<BalloonData> _balloonData = [];
    [Authored] internal List<SpriteRenderer> _balloons = [];
    [Authored] internal List<RigidBody> _rigidbody2Ds = [];

    protected override void OnCreate()
    {
        // Zip stops at the shorter list, so a renderer without a matching sprite keeps the one it
        // has.
        foreach (var (balloon, sprite) in _balloons.Zip(Dice.Pick(_balloonData).BalloonSprites))
            balloon.Sprite = sprite;
    }

    protected override void OnStart() => StartRoutine(Blow());

    private IEnumerator Blow()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(Dice.Range(MinTime, MaxTime));
            var thrust = Dice.Range(MinThrust, MaxThrust);
            // One gust has a single strength for the whole bunch, but each body draws its own
            // direction, so the balloons can part or bump.
            _rigidbody2Ds.ForEach(body => body.AddImpulse(new(Utils.RandomBool() ? thrust : -thrust, 0)));
        }
    }
}
