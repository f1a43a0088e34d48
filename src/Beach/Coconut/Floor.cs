namespace ZideridVelora.Beach.Coconut;

/// <summary>Marks the sand: what falls on it has landed.</summary>
internal sealed class Floor : Component
{
}
