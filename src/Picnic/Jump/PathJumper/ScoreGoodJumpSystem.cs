/*
 * Keeps a running total fed by the static Jumper.OnGoodJump event while enabled and writes it to
 * both labels, so a small jump (1) and then a big one (2) show 3.
 */
using System.Globalization;

namespace ZideridVelora.Picnic.Jump.PathJumper;

/// <summary>Counts the points of good jumps and shows the total.</summary>
internal sealed class ScoreGoodJumpSystem : Component
{
    [Authored] internal Label _borderText;
    [Authored] internal Label _wellDoneText;
    private int _countGoodJump;

    public void AddCountGoodJump(int points)
    {
        _countGoodJump += points;
        _borderText.Text = _wellDoneText.Text = _countGoodJump.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => Jumper.OnGoodJump += AddCountGoodJump;

    protected override void OnDisable() => Jumper.OnGoodJump -= AddCountGoodJump;
}
