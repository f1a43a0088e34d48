namespace ZideridVelora.Common.Look;

/// <summary>
/// A white square of one unit for sheets of one colour, stretched and tinted. Unlike a drawing, it takes the same few pixels
/// however large it is shown.
/// </summary>
internal static class PlainSprite
{
    // Enough pixels that the soft edge of a stretched one stays thin.
    private const int Side = 16;

    public static Sprite White => field ??= Make();

    private static Sprite Make()
    {
        var texture = new Texture(Side, Side) { Name = "white" };
        texture.Fill(Color.White);
        return Sprite.FromTexture(texture, pixelsPerUnit: Side);
    }
}
