namespace Engine.Device;

/// <summary>A class of the device's own runtime, whose static methods are called by name.</summary>
public interface IPlugin
{
    object? Call(string method, params object?[] arguments);
}
