namespace ZideridVelora.Pool.HitRings.Rings;

/// <summary>The colour of a ring: a launched ring knocks out the others of its own colour.</summary>
internal enum RingType { Yellow, Pink, Green, Blue, Red, Violet }

/// <summary>The kinds of splash and burst that a hit or a knock-out shows.</summary>
internal enum HitFXType { wallSpring, ringLowSpeed, ringHightSpeed, dead, bomb, rainbow, missile, ice, deadRainbow }
