namespace ZideridVelora.Characters.Clothes;

/// <summary>A prop, and the skin that shows it.</summary>
internal sealed record PropsParams(PropsType PropsType, string ItemSkin)
{
    public PropsParams(PropsType type) : this(type, $"prop/{type}")
    {
    }
}
