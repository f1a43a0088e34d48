namespace ZideridVelora.Common.DebugSwitches;

/// <summary>Keeps its node out of sight until debug mode is switched on.</summary>
internal sealed class DisableOnNonDebugMode : Component
{
    // From its waking rather than its first frame: the launch shows the first scene before anything in it starts, and
    // that picture must not hold a debug button.
    protected override void OnCreate()
    {
        Node.Active = Buffer.DebugEnabled;
        Buffer.OnDebugEnabled += Reveal;
    }

    protected override void OnDestroy() => Buffer.OnDebugEnabled -= Reveal;

    private void Reveal() => Node.Active = true;
}
