namespace ZideridVelora.Beach.Cafe.Glasses;

/// <summary>How one kind of client holds each kind of glass: its place and size in the hand, by the glass's index.</summary>
internal sealed class ParamsPersonGlass
{
    [Authored] internal Vector3[] _glassesPosition = [];
    [Authored] internal Vector3[] _glassesScale = [];

    public IReadOnlyList<Vector3> GlassesPosition => _glassesPosition;

    public IReadOnlyList<Vector3> GlassesScale => _glassesScale;
}
