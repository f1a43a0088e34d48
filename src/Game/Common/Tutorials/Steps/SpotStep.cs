namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>A gesture on one spot. A loop of the step is one play of the hand's clip.</summary>
internal abstract class SpotStep<TSelf>(Vector3 position, string clip) : GestureStep<TSelf> where TSelf : SpotStep<TSelf>
{
    protected abstract float Seconds { get; }

    /// <summary>Keeps the hand on a node that moves.</summary>
    public virtual TSelf SetParent(Node parent) => OnUpdate(() => finger.Node.Position = parent.Position);

    protected override void DefineAnimation() => finger.SetAnimation(clip);

    protected override Tween CreateTweens()
    {
        finger.Node.Position = position;
        return tParams(Tween.To(0, 1, Seconds, _ => { }));
    }
}
