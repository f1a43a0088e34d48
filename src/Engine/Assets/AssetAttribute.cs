namespace Engine.Assets;

/// <summary>Puts what a static method returns (a template's node or component, or a configuration) in the <see cref="Catalog"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
[Discoverable]
public sealed class AssetAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method that lists many assets at once, as a sequence of <see cref="AssetEntry"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
[Discoverable]
public sealed class AssetTableAttribute : Attribute;

/// <summary>A path, and how to make the asset when it is first asked for.</summary>
public readonly record struct AssetEntry(string Path, Func<object> Create);
