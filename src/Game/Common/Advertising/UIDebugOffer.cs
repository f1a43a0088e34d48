namespace ZideridVelora.Common.Advertising;

/// <summary>Marks a tester's offer, which players never see.</summary>
internal sealed class UIDebugOffer : Component
{
    protected override void OnCreate() => Node.Active = false;
}
