/*
 * Checks how text is measured, fitted and drawn without fixed font metrics. The layout tests
 * measure one word and state bounds as multiples of it, or measure again at the size that best fit
 * chose. The drawing tests put world text in the scene and judge screenshots, against a fresh
 * layout or at chosen points.
 */
namespace Engine.Tests.Rendering;

public sealed class TextTests : PictureTest
{
    [Fact]
    public void WordsWrapAndTagsTakeNoRoom()
    {
        var word = new TextBlock { Text = "праздник" }.Measure();
        var text = new TextBlock { Text = "<b>праздник</b> <color=#FF000080>праздник</color>" };

        Assert.Equal(word.Y, text.Measure().Y);
        // At 1.5 word widths only one word fits a line, so the block is one word wide and two
        // lines tall.
        Assert.Equal(word * new Vector2(1, 2), text.Measure(word.X * 1.5f));
    }

    [Fact]
    public void BestFitShrinksRatherThanBreakAWord()
    {
        var text = new TextBlock { Text = "Congratulations", Style = new TextStyle { Size = 100, BestFit = true } };

        var size = text.FontSizeIn(new(300, 500));

        // The upper bound is the box's width; the lower one rejects a size smaller than the word
        // needs.
        Assert.InRange(new TextBlock { Text = text.Text, Style = new TextStyle { Size = size } }.Measure().X, 270, 300);
    }

    /// <summary>
    /// At 0.8 of a word's width, spare height doesn't help, since the word would have to break;
    /// only best fit passes, and only if its minimum size is low enough.
    /// </summary>
    [Theory]
    [InlineData("праздник", 1.1f, 1.1f, false, 10, true)]
    [InlineData("праздник", 0.8f, 3, false, 10, false)]
    [InlineData("праздник праздник", 1.1f, 1.1f, false, 10, false)]
    [InlineData("праздник праздник", 1.1f, 2.2f, false, 10, true)]
    [InlineData("праздник", 0.8f, 1, true, 10, true)]
    [InlineData("праздник", 0.8f, 1, true, 48, false)]
    public void ATextFitsWhenItsLinesStayInsideWithNoWordBroken(
        string text, float words, float lines, bool bestFit, float minSize, bool fits)
    {
        var word = new TextBlock { Text = "праздник" }.Measure();
        var block = new TextBlock { Text = text, Style = new TextStyle { BestFit = bestFit, MinSize = minSize } };

        Assert.Equal(fits, block.FitsIn(word * new Vector2(words, lines)));
    }

    [Theory]
    [InlineData("10%", "47%")]
    [InlineData("9%", "100%")]
    [InlineData("100%", "7%")]
    [InlineData("<b>10</b>%", "<color=red>4</color>7%")]
    [InlineData("1\t2", "3\r\n4")]
    public void AChangedTextIsDrawnAsTheSameTextLaidOutAfresh(string first, string then)
    {
        // A text that changes back and forth, drawn each time; then in its place the text it ends on, new.
        var style = new TextStyle { Size = 150, OutlineWidth = 10, OutlineColor = Color.Blue };
        var changing = World.AddWorldText(first, style: style);
        var fresh = World.AddWorldText(then, style: style);
        (changing.Size, fresh.Size, fresh.Enabled) = (new(8, 8), new(8, 8), false);
        foreach (var text in (string[])[then, first, then])
        {
            // Drawing comes before the change, so the screenshots here show first, then, first,
            // and the one after the loop shows then.
            FrameRenderer.Screenshot();
            changing.Text = text;
        }

        var changed = FrameRenderer.Screenshot();
        (changing.Enabled, fresh.Enabled) = (false, true);
        var laidOutAfresh = FrameRenderer.Screenshot();
        AssertAlike(laidOutAfresh, changed);
    }

    [Fact]
    public void ATagColorsALetterInsideItsOutline()
    {
        World.AddWorldText("<color=red>I</color>", style: new TextStyle { Size = 800, OutlineWidth = 100, OutlineColor = Color.Blue });

        // The tag recolors the fill alone: the outline stays blue on the right, above and below.
        AssertShows((0, 0, Color.Red), (1.4f, 0, Color.Blue), (0, 3.4f, Color.Blue), (0, -3.4f, Color.Blue), (3, 0, Color.Black));
    }
}
