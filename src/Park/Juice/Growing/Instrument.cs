using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Park.Juice.Growing;

/// <summary>Where an instrument stands on each shape of screen.</summary>
internal sealed record AspectTransformHolder(Node NormalAspect, Node FourToThreeAspect)
{
    public Node GetAspectTransform(AspectRatio ratio) => ratio == AspectRatio.FourThree ? FourToThreeAspect : NormalAspect;
}

/// <summary>A garden tool that slides in for its turn, and can be used once it has arrived.</summary>
internal abstract class Instrument : Component
{
    private const float MoveTime = 1;

    [Authored] internal AspectTransformHolder _aspectTransformHolder;
    [Authored] internal Node _hidePos;

    /// <summary>Raised after sliding out as well as in.</summary>
    public event Action? OnShowed;

    public Vector3 ShowedPos { get; private set; }

    public bool Disabled { get; set; }

    public virtual void Construct(IInputService input, AspectRatio ratio)
    {
        AdjustTransform(ratio);
        EnableCollider(false);
    }

    public void Show(bool show, Action? onComplete = null) =>
        Node.MoveTo(show ? ShowedPos : _hidePos.Position, MoveTime).OwnedBy(this).OnComplete(() =>
        {
            OnShowed?.Invoke();
            onComplete?.Invoke();
            EnableCollider(show);
        });

    public void EnableCollider(bool enabled) => Node.Require<BoxCollider>().Enabled = enabled;

    private void AdjustTransform(AspectRatio ratio)
    {
        var place = _aspectTransformHolder.GetAspectTransform(ratio);
        (ShowedPos, Node.LocalScale, Node.Rotation) = (place.Position, place.LocalScale, place.Rotation);
    }
}
