namespace ZideridVelora.Pool.WaterSlide.ParentSetter;

/// <summary>Something that can be moved under another node.</summary>
internal interface IParentSettable
{
    void SetParent(Node parent);
}

/// <summary>Moves its own node under another, where it stands.</summary>
internal sealed class MonoBehaviourParentSettable : Component, IParentSettable
{
    public void SetParent(Node parent) => Node.SetParent(parent);
}

/// <summary>A zone that moves a racer that enters under its node.</summary>
internal sealed class OnTriggerEnter2DSetParent : Component, ITriggerListener
{
    [Authored] internal Node _parent;

    public void OnTriggerEnter(Collider other) => other.Node.Get<IParentSettable>()?.SetParent(_parent);
}
