namespace ZideridVelora.Beach.Cafe.Decorations;

/// <summary>A glass shows one decoration of each type at most.</summary>
internal enum DecorType
{
    Decor = 0,
    TubulesDecor = 1,
}
