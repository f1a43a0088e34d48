/*
 * Sweeps a trigger out and back at the height of the chosen kick; CharacterPinata calls in once
 * the wind-up is over.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>The three unseen bats that do the hitting, one for each height.</summary>
internal sealed class PinataHiter : Component
{
    public const float RestX = -1.6f;
    private const float ReachX = -5;
    private const float StrokeSeconds = 0.2f;

    [Authored] internal Bat _hayBat;
    [Authored] internal Bat _midBat;
    [Authored] internal Bat _lowBat;

    public void HayHit() => Swing(_hayBat);

    public void MidHit() => Swing(_midBat);

    public void LowHit() => Swing(_lowBat);

    private void Swing(Bat bat)
    {
        // Armed before it moves; a hit disarms it early, and the end of the 0.4-second stroke does
        // so after a miss.
        bat.Activate(true);
        Tween.Sequence().OwnedBy(this)
            .Append(bat.Node.LocalMoveXTo(ReachX, StrokeSeconds))
            .Append(bat.Node.LocalMoveXTo(RestX, StrokeSeconds))
            .OnComplete(() => bat.Activate(false));
    }
}
