namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>What a ring is doing: waiting to be pulled, knocked out, or carrying the effect of a bonus or a power-up.</summary>
internal enum StateType { interactable, dead, rainbow, selectedMode, bomb, missale, ice }
