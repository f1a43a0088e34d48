namespace ZideridVelora.Common.Saving;

/// <summary>Something that is saved as a set of its own; the collection numbers the record.</summary>
internal class ObjectForSave : Component
{
    public virtual SavableParams GetParseParams() => new();
}

/// <summary>An item that restores itself from its record.</summary>
internal abstract class ItemForLoad : Component
{
    public abstract void Load(SavableParam param);
}

/// <summary>An item that also makes its own record.</summary>
internal abstract class SavableItemMono : ItemForLoad
{
    public abstract SavableParam GetParseParam();
}
