namespace ZMR.Core;

/// <summary>The places of the developer menu that a module can add to.</summary>
public enum HiddenMenuExtension
{
    BuildInfo = 0,
    Utility = 1,
    GUILine = 2,
    GUIBlock = 3,
    OnClosed = 4,
}

/// <summary>Marks a static method that the developer menu calls at one of its places.</summary>
[AttributeUsage(AttributeTargets.Method)]
[Discoverable]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public HiddenMenuExtension type { get; } = type;

    public int priority { get; set; }
}
