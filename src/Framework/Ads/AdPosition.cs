namespace ZMR.Ads;

/// <summary>Where on the screen a banner sits.</summary>
public enum AdPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    MiddleCenter = 6,
    MiddleLeft = 7,
    MiddleRight = 8,
    Undefined = 9,
}

/// <summary>The geometry of banner positions.</summary>
public static class AdPositions
{
    extension(AdPosition position)
    {
        public bool IsTop => position <= AdPosition.TopRight;

        public bool IsBottom => position is >= AdPosition.BottomCenter and <= AdPosition.BottomRight;

        /// <summary>The point that the banner is pinned to, in screen fractions from the lower left corner.</summary>
        public Vector2 ScreenAnchor => new(
            position switch
            {
                AdPosition.TopLeft or AdPosition.BottomLeft or AdPosition.MiddleLeft => 0,
                AdPosition.TopRight or AdPosition.BottomRight or AdPosition.MiddleRight => 1,
                _ => 0.5f,
            },
            position.IsTop ? 1 : position.IsBottom ? 0 : 0.5f);
    }
}
