namespace Engine.Assets;

/// <summary>Authored data that belongs to no scene. There is one of each, which copies of templates share.</summary>
public abstract class ConfigAsset
{
    /// <summary>Unless set, the last part of its path in the <see cref="Catalog"/>.</summary>
    public string Name { get; set; } = "";

    internal bool IsComposed { get; set; }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    /// <summary>Runs once, when the asset is loaded or first referred to by a scene or template: fill defaults here.</summary>
    protected internal virtual void OnComposed() { }
}
