/*
 * Checks material settings by the colour they leave at one point of a drawn red square. A table
 * maps each case's name to the change, the point's x and the colour expected there; the theory
 * receives the name and looks the rest up. A separate test draws nothing and compares the
 * materials of a sprite and its copy.
 */
namespace Engine.Tests.Rendering;

public sealed class MaterialTests : PictureTest
{
    /// <summary>
    /// Red taken three quarters of the way to white: green and blue rise from 0 to 0.75, red stays
    /// 1.
    /// </summary>
    private static readonly Color Pink = new(1, 0.75f, 0.75f);

    // Each effect on a red square from -4 to 4: a point, and the colour that it then has.
    private static readonly Dictionary<string, (Action<Material> Apply, float X, Color Color)> Cases = new()
    {
        ["clip left"] = (m => m.ClipLeft = 0.5f, -1, Color.Black),
        ["clip right"] = (m => m.ClipRight = 0.5f, -1, Color.Red),
        ["circle closed"] = (m => m.CircleFade = 1, 0, Color.Black),
        ["circle half open"] = (m => m.CircleFade = 0.5f, 0, Color.Red),
        ["disintegrated"] = (m => m.Disintegration = 1, 3.9f, Color.Black),
        ["burnt"] = (m => m.Enable(Effects.Fade).SetFloat(Effects.FadeAmount, 1), 0, Color.Black),
        ["shine"] = (m => m.Enable(Effects.Shine).SetFloat(Effects.ShineLocation, 0.5f), 0, Pink),
        ["hit"] = (m => m.Enable(Effects.HitFlash).SetFloat(Effects.HitBlend, 0.75f), 0, Pink),
        ["glow"] = (m => m.Enable(Effects.Glow).SetFloat(Effects.GlowAmount, 0.75f), 0, Pink),
        ["outline"] = (m => m.Enable(Effects.Outline).SetColor(Effects.OutlineColor, Color.Blue), 4.4f, Color.Blue),
        ["gradient"] = (m => m.Enable(Effects.Gradient).SetColor(Effects.GradientTop, Color.Black), 0, Color.Gray),
        ["moved about"] = (m => m.Enable(Effects.Pinch).SetFloat(Effects.WaveTime, 1).Offset = new(2.5f, 0), 0, Color.Red),
        ["alpha"] = (m => m.SetFloat(Effects.Alpha, 0.5f), 0, new Color(0.5f, 0, 0)),
    };

    /// <summary>
    /// Only the keys are handed to xunit, as strings it can serialise, which the delegates in the
    /// table are not.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnEffectChangesThePicture(string name)
    {
        var (apply, x, color) = Cases[name];

        apply(World.AddSprite(Square(Color.Red, 8)).Material);

        // Black means the backdrop shows: clipping the left 0.5 of eight units removes -4 to 0, so
        // -1 is bare, while clipping the right leaves it red.
        AssertShows((x, 0, color));
    }

    [Fact]
    public void ACopyStartsFromItsTemplatesMaterialAndThenGoesItsOwnWay()
    {
        var template = new Node("Template").AddSprite(Square(Color.Red));
        template.Material.ClipLeft = 0.5f;

        var copy = template.Copy();
        copy.Material.ClipRight = 0.25f;

        // The copy took over 0.5, and its later 0.25 did not reach the template, which a shared
        // material would have shown.
        Assert.Equal((0.5f, 0), (copy.Material.ClipLeft, template.Material.ClipRight));
    }
}
