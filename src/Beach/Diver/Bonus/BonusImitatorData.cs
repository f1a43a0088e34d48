using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>Where in the HUD a bonus of one kind flies, and the picture that flies.</summary>
internal sealed record BonusImitatorData(RectNode BonusViewRectTranform, BonusType BonusType, Sprite Sprite);
