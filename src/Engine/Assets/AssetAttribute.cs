namespace Engine.Assets;

/// <summary>Puts what a static method returns (a template's node or component, or a configuration) in the <see cref="Catalog"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
[Discoverable]
public sealed class AssetAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method that lists many assets at once, as a sequence of <see cref="AssetEntry"/>.</summary>
/// <param name="folders">
/// The top folders beside its assembly's own (one of the name of the assembly) under which it declares assets. An assembly
/// read later is loaded when an asset is looked for there and not found.
/// </param>
[AttributeUsage(AttributeTargets.Method)]
[Discoverable]
public sealed class AssetTableAttribute(params string[] folders) : Attribute
{
    public IReadOnlyList<string> Folders { get; } = folders;
}

/// <summary>A path, and how to make the asset when it is first asked for.</summary>
public readonly record struct AssetEntry(string Path, Func<object> Create);
