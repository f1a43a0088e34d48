namespace ZideridVelora.Characters.Selection;

/// <summary>Something in the interface that may show a live figure.</summary>
internal interface IUICharFreezerHandler
{
    CharacterUIFreezeController? CharacterUIFreezeController { get; }
}
