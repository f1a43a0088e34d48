namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>One of the four slides, and the catching place under it.</summary>
internal enum SliderSide
{
    None = 0,
    TopRight = 1,
    TopLeft = 2,
    BottomLeft = 3,
    BottomRight = 4,
}

/// <summary>What a falling thing does to the game when it is caught.</summary>
internal enum FallingObjecType
{
    None = 0,
    Bad = 1,
    GoodCoconut = 2,
    GoodFruit = 3,
}

/// <summary>How the game ended.</summary>
internal enum CoconutLevelResult
{
    None = 0,
    Win = 1,
    Lose = 2,
}

/// <summary>The catcher of this game: the character and the animator that poses it.</summary>
internal sealed record CharacterCoconut(Character Character, Animator Animator);
