using ZideridVelora.Desktop.Window;

namespace Workbench.Measuring;

/// <summary>Sets what the window shows beside what the display-less host draws of the same frame.</summary>
internal static class PictureMatch
{
    // Edges are smoothed a little differently by OpenGL and by the CPU; a changed shape, mask or colour differs by far more.
    private const int NoticeableDifference = 48;
    private const double MostDifferingShare = 0.01;

    /// <summary>Draws the present frame in the window and reads it back, before it is shown.</summary>
    public static Texture ReadWindow(GameWindow window)
    {
        window.Draw();
        var picture = window.Renderer.ReadWindow();
        window.Present();
        return picture;
    }

    /// <summary>The share of pixels whose colour differs noticeably, or 1 where the sizes differ.</summary>
    public static double DifferingShare(Texture one, Texture other)
    {
        if (one.Width != other.Width || one.Height != other.Height)
        {
            return 1;
        }

        Span<Pixel> a = one.Pixels, b = other.Pixels;
        var differing = 0;
        for (var index = 0; index < a.Length; index++)
        {
            var (x, y) = (a[index], b[index]);
            var difference = Math.Max(Math.Abs(x.R - y.R), Math.Max(Math.Abs(x.G - y.G), Math.Abs(x.B - y.B)));
            differing += difference > NoticeableDifference ? 1 : 0;
        }

        return (double)differing / a.Length;
    }

    public static bool IsMatch(double differingShare) => differingShare <= MostDifferingShare;
}
