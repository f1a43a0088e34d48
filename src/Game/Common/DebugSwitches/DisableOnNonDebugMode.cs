namespace ZideridVelora.Common.DebugSwitches;

/// <summary>Keeps its node out of sight until debug mode is switched on.</summary>
internal sealed class DisableOnNonDebugMode : Component
{
    protected override void OnStart()
    {
        Node.Active = Buffer.DebugEnabled;
        Buffer.OnDebugEnabled += Reveal;
    }

    protected override void OnDestroy() => Buffer.OnDebugEnabled -= Reveal;

    private void Reveal() => Node.Active = true;
}
