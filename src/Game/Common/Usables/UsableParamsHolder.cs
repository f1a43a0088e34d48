namespace ZideridVelora.Common.Usables;

/// <summary>Names the item for the <see cref="Usable"/> on its node.</summary>
internal sealed class UsableParamsHolder : Component, IUsableParamsHandler
{
    [Authored] internal UsableParams _usableParams;

    public IUsableItem GetParams() => _usableParams;
}
