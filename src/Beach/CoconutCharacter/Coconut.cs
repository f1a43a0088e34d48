using ZideridVelora.Beach.Coconut;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A coconut: a point in the basket, a heart lost when it cracks open on the sand.</summary>
internal sealed class Coconut : FallingObject
{
    private const float PiecesSeconds = 2;
    private const float ResetSeconds = 3;

    [Authored] internal List<CoconutBrokenPartsPreset> _coconutBrokenPartsPresets = [];
    private Sequence? _landing;

    public bool IsBroken { get; private set; }

    public override void ReachTheGround(Vector3 point)
    {
        if (IsBroken)
            return;
        IsBroken = true;
        base.ReachTheGround(point);
        LifesCalculator.Instance.SubtractLife();
        var preset = _coconutBrokenPartsPresets.Count > 0 ? _coconutBrokenPartsPresets[Dice.Range(0, _coconutBrokenPartsPresets.Count)] : null;
        AudioLauncher.PlayCoconutOnSand();
        Halt();
        preset?.Show();
        _landing = Tween.Sequence()
            .AppendInterval(PiecesSeconds).AppendCallback(() => preset?.Disappear())
            .AppendInterval(ResetSeconds).AppendCallback(Reset)
            .OwnedBy(this);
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
