using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Device;

/// <summary>An object handed to a plugin, which answers by calling its methods by name, from any thread.</summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.All)]
public abstract class PluginListener(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <exception cref="MissingMethodException">The listener has no such method.</exception>
    public void Receive(string method, params object?[] arguments)
    {
        const BindingFlags Flags = BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        GetType().InvokeMember(method, Flags, binder: null, this, arguments);
    }
}
