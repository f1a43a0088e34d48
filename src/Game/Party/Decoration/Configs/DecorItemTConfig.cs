namespace ZideridVelora.Party.Decoration.Configs;

/// <summary>A decoration that fits one kind of place.</summary>
internal class DecorItemTConfig<T> : DecorItemConfig where T : struct, Enum
{
    [Authored] internal T _type;

    public T CurrentType => _type;
}

/// <summary>A decoration of a party location.</summary>
internal sealed class DecorItemLocationConfig : DecorItemTConfig<MainLocationDecorType>;
