namespace Engine.Testing;

/// <summary>Sets a picture drawn one way beside one drawn another, as a window's beside the display-less host's.</summary>
public static class PictureAssert
{
    // Edges are smoothed a little differently by OpenGL and by the CPU; a misplaced cell, a lost mask, a stand-in left
    // standing or a frame not shown differs by far more.
    private const int NoticeableDifference = 48;
    private const double MostDifferingShare = 0.01;

    public static void Alike(Texture expected, Texture actual, string how)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Span<Pixel> wanted = expected.Pixels, got = actual.Pixels;
        var (differing, first) = (0, 0);
        for (var i = 0; i < wanted.Length; i++)
        {
            var (a, b) = (wanted[i], got[i]);
            if (Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > NoticeableDifference)
            {
                (differing, first) = (differing + 1, differing == 0 ? i : first);
            }
        }

        var share = (double)differing / wanted.Length;
        Assert.True(
            share <= MostDifferingShare,
            $"{share:P2} of the window's pixels {how} differ from the display-less drawing; the first at " +
            $"{first % expected.Width}, {first / expected.Width} is {got[first].ToColor()} instead of {wanted[first].ToColor()}.");
    }
}
