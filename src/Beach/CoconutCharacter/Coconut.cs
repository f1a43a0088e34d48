/*
 * Cracks a coconut on the sand: a heart goes, the whole nut is hidden, and a broken-parts preset
 * takes over with Reset as its callback. Reset also puts the pieces back for the next drop.
 */
using ZideridVelora.Beach.Coconut;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A coconut: a point in the basket, a heart lost when it cracks open on the sand.</summary>
internal sealed class Coconut : FallingObject
{
    [Authored] internal List<CoconutBrokenPartsPreset> _coconutBrokenPartsPresets = [];
    private Sequence? _landing;

    public bool IsBroken { get; private set; }

    public override void ReachTheGround(Vector3 point)
    {
        // Several contacts in one landing must cost one heart only.
        if (IsBroken)
            return;
        IsBroken = true;
        base.ReachTheGround(point);
        LifesCalculator.Instance.SubtractLife();
        AudioLauncher.PlayCoconutOnSand();
        Halt();
        _landing = CoconutBrokenPartsPreset.Break(_coconutBrokenPartsPresets, this, Reset);
    }

    public override void Reset()
    {
        _landing?.Kill();
        IsBroken = false;
        base.Reset();
        foreach (var preset in _coconutBrokenPartsPresets)
            preset.ResetAll();
    }
}
