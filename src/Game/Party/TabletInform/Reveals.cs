namespace ZideridVelora.Party.TabletInform;

/// <summary>The two ways in which the tablet's pictures appear: written from left to right, and inside a growing circle.</summary>
internal static class Reveals
{
    public const float CircleHidden = -0.2f;
    public const float CircleShown = 1;

    extension(Graphic picture)
    {
        /// <summary>The share that is hidden from the right edge.</summary>
        public float Clip
        {
            get => picture.Material.ClipRight;
            set => picture.Material.ClipRight = value;
        }

        /// <summary>From <see cref="CircleHidden"/> to <see cref="CircleShown"/>; the material counts the other way round.</summary>
        public float CircleOffset
        {
            get => float.Lerp(CircleShown, CircleHidden, Share(picture.Material.CircleFade));
            set => picture.Material.CircleFade = float.Lerp(CircleShown, CircleHidden, Share(value));
        }

        public Tween Write(float seconds) => Tween.To(1, 0, seconds, clip => picture.Clip = clip).OwnedBy(picture);

        public Tween OpenCircle() => Tween.To(CircleHidden, CircleShown, 1, offset => picture.CircleOffset = offset).OwnedBy(picture);
    }

    private static float Share(float offset) => (offset - CircleHidden) / (CircleShown - CircleHidden);
}
