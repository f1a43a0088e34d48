namespace ZideridVelora.Party.Decoration.Configs;

/// <summary>The kinds of decoration place in a party location.</summary>
internal enum MainLocationDecorType
{
    None,
    Lines,
    Flags,
    Cap,
    Baloons,
    Cup,
    LineDouble,
    PhotoZone,
    DynamicGarlandLong,
    Apples,
    Cake,
    Mango,
    Oranges,
    Watermelon,
}
