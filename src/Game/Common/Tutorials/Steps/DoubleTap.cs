namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand taps twice in quick succession.</summary>
internal sealed class DoubleTap(Vector3 tapPosition) : SpotStep<DoubleTap>(tapPosition, "Double_Tap")
{
    public DoubleTap(Node at) : this(at.Position) { }

    protected override float Seconds => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;
}
