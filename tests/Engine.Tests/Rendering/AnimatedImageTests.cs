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
        foreach (var (seconds, color) in new[] { (0, Color.Red), (0.15f, Color.Green), (9, Color.Blue), (0.05f, Color.Red), (0.25f, Color.Blue) })
        {
            Assert.True(movie.ShowAt(seconds));
            Assert.Equal(color, movie.Texture[0, 0]);
        }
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
