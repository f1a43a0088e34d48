/*
 * Creates objects by reflection from a type and its constructor arguments, and collects the
 * disableable ones in Disableables in the order they were made.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ZideridVelora.Common.Services;

/// <summary>Makes plain objects, and remembers those that the session must disable.</summary>
internal sealed class ClassFactory
{
    /// <summary>
    /// Non-public constructors count too, and an exception thrown in one reaches the caller as it
    /// is, not inside a TargetInvocationException.
    /// </summary>
    private const BindingFlags Constructors =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public List<IDisableable> Disableables { get; } = [];

    public T Create<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.NonPublicConstructors)] T>(params object?[] constructorArgs)
    {
        var created = (T)Activator.CreateInstance(typeof(T), Constructors, binder: null, constructorArgs, culture: null)!;
        if (created is IDisableable disableable)
            Disableables.Add(disableable);
        return created;
    }
}
