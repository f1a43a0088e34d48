namespace ZideridVelora.Party.Decoration.Configs;

/// <summary>The decoration themes. Saved sets hold their numbers.</summary>
internal enum DecorPackType { Pirate, Princess, Space, PartyOrvina, Indians, Ponny }
