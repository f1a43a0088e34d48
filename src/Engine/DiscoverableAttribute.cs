namespace Engine;

/// <summary>
/// Makes a mark or a family of types findable through <see cref="Discovery"/>. On an attribute class, the types and static
/// methods that carry it are found; on any other class or interface, the types derived from it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class DiscoverableAttribute : Attribute;
