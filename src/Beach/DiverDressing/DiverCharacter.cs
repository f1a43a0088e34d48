using ZideridVelora.Characters.Diving;

namespace ZideridVelora.Beach.DiverDressing;

/// <summary>Who was chosen to dive, and what has been put on since.</summary>
internal sealed record DiverCharacter(
    Character Character, CharacterParamsSO CharacterTypeParams, RandomCharParam RandomCharParam, DiverClothSaver ClothSaver);
