namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>The kind of a bonus button, and of the pick-ups that fill it.</summary>
internal enum BonusType { none, Missile, Bomb, Rainbow }
