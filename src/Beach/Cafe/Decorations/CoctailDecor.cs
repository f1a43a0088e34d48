namespace ZideridVelora.Beach.Cafe.Decorations;

/// <summary>A decoration that a glass can show.</summary>
internal sealed class CoctailDecor : Component
{
    [Authored] internal int _index;

    public int Index => _index;
}
