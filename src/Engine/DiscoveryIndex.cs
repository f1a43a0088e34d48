using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine;

/// <summary>
/// The list of what an assembly declares for <see cref="Discovery"/>, which the build writes into each of the game's
/// assemblies, so that the launch reads it instead of reflecting over every type. Types by full name, and each type's
/// methods in the order declared, as the reflection scan would find them.
/// </summary>
public abstract class DiscoveryIndex
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public abstract Type[] ListTypes();

    public abstract MethodInfo[] ListMethods();

    /// <summary>
    /// In an executable, the listings of the game's assemblies that it references, a line each, with the assembly's name in
    /// front: what <see cref="Discovery"/> knows of an assembly that it loads only when something of it is first needed.
    /// </summary>
    public virtual string[] ListReferenced() => [];

    /// <summary>A type that the index can't name in C#, such as a private nested one.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The index names a type of its own assembly, one of the game's, which trimming keeps whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = "The index names a type of its own assembly, one of the game's, which trimming keeps whole.")]
    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
    protected Type Named(string fullName) => GetType().Assembly.GetType(fullName, throwOnError: true)!;

    /// <summary>The static method of that name, the given one of its overloads as declared.</summary>
    protected static MethodInfo Method(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type,
        string name, int overload) =>
        type.GetMethods(Statics).Where(method => method.Name == name).ElementAt(overload);
}

/// <summary>Names the <see cref="DiscoveryIndex"/> of an assembly. Only the build writes it.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class DiscoveryIndexAttribute(
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type index) : Attribute
{
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public Type Index { get; } = index;
}

/// <summary>
/// What an assembly declares for <see cref="Discovery"/>, as text: a line a listed type or marked method, which an executable
/// that references the assembly copies into its own index. Only the build writes it.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class DiscoveryListingAttribute(string[] lines) : Attribute
{
    public IReadOnlyList<string> Lines { get; } = lines;
}
