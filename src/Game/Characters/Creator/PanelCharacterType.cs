namespace ZideridVelora.Characters.Creator;

/// <summary>The shelf of body types.</summary>
internal sealed class PanelCharacterType : UIPanelBase;
