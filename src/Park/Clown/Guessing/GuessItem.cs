using ZideridVelora.Common.Services;

namespace ZideridVelora.Park.Clown.Guessing;

/// <summary>The hidden thing, as it is in the clown's hand.</summary>
internal sealed class GuessItem : Component, ITakeable
{
    public const float HeldScale = 3;
    private const float HeldAngle = -30;

    public void Init(Node parent, int sortingOrder, string sortingLayerName) => parent.AddChild(Node).At(0, 0).Scaled(HeldScale).Turned(HeldAngle);

    public void UnTake() => Node.Destroy();
}
