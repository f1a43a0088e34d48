/*
 * Decodes a small animation held in the code, asks for frames by time and reads one pixel to see
 * which is shown. By default ShowAt has the right frame ready when it returns; with waits off it
 * may still show an earlier one, so that test polls until the last colour arrives.
 */
namespace Engine.Tests.Rendering;

public sealed class AnimatedImageTests
{
    // Red, green and blue, for a tenth of a second each.
    private const string Movie =
        "UklGRrQAAABXRUJQVlA4WAoAAAACAAAAAQAAAQAAQU5JTQYAAAD/////AABBTk1GKAAAAAAAAAAAAAEAAAEAAGQAAAJWUDhMDwAAAC8BQAAABx"
        + "D9j/4HIqL/AQBBTk1GKAAAAAAAAAAAAAEAAAEAAGQAAABWUDhMDwAAAC8BQAAAB9D/iP4HIqL/AQBBTk1GKAAAAAAAAAAAAAEAAAEAAGQAAABW"
        + "UDhMDwAAAC8BQAAABxDR//4HIqL/AQBSSUZGHAAAAFdFQlBWUDhMDwAAAC8BQAAABxD9j/4HIqL/AQA=";

    [Fact]
    public void FramesComeByTimeInAnyOrder()
    {
        using var movie = AnimatedImage.Decode(Convert.FromBase64String(Movie))!;

        Assert.Equal(0.3f, movie.Seconds);
        // The times jump back and forth, so a frame may not depend on the one asked for before. At
        // 9 seconds, far past the end, the last frame stays rather than the movie starting over.
        foreach (var (seconds, color) in new[] { (0, Color.Red), (0.15f, Color.Green), (9, Color.Blue), (0.05f, Color.Red), (0.25f, Color.Blue) })
        {
            Assert.True(movie.ShowAt(seconds));
            Assert.Equal(color, movie.Texture[0, 0]);
        }
    }

    [Theory]
    [InlineData(0.15f, "#00FF00")]
    [InlineData(0.25f, "#00FF00 #0000FF")]
    public void APlayerThatWillNotWaitIsShownEveryFrameUpToTheOneDue(float seconds, string frames)
    {
        using var movie = AnimatedImage.Decode(Convert.FromBase64String(Movie))!;
        // Waits for the first frame, so that the list below can begin with red.
        movie.ShowAt(0);

        var shown = new List<Color> { Color.Red };
        // Bounds the polling: if the awaited frame does not come within five seconds, the loop
        // ends and the last comparison fails instead of the test hanging.
        var until = DateTime.UtcNow.AddSeconds(5);
        // The last seven characters are the final colour, a # and six digits.
        while (shown[^1] != Color.Hex(frames[^7..]) && DateTime.UtcNow < until)
        {
            Assert.True(movie.ShowAt(seconds, waits: false));
            // Repeated looks at the same frame add nothing, so the list holds the order of changes
            // and would reveal a skipped frame.
            if (movie.Texture[0, 0] != shown[^1])
            {
                shown.Add(movie.Texture[0, 0]);
            }
        }

        Assert.Equal([Color.Red, .. frames.Split(' ').Select(Color.Hex)], shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void BytesThatAreNoPictureGiveNone(int length)
    {
        Assert.Null(AnimatedImage.Decode(new byte[length]));
        Assert.Null(Texture.Decode(new byte[length]));
    }
}
