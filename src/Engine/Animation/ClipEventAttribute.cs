namespace Engine.Animation;

/// <summary>
/// Marks a method that a clip event of the same name calls on every component of the node that plays the clip. It takes
/// nothing, or the event's text. A clip event that no method, handler or listener hears logs an error, for the flow that
/// waits on it would hang.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class ClipEventAttribute : Attribute;
