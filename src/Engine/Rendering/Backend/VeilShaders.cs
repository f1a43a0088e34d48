using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// Fills that take in a see-through picture lying over them as they fill, read where each pixel lands on the canvas: the
/// colour that drawing the picture over the fill afterwards would leave, with the fill's own coverage, so that the fill can be
/// drawn over what already shows that picture (the picture of a layer with its veil) and look as if it lay beneath the veil.
/// The veil is read at the fill's own coordinates, through the mapping from them to the canvas that the draw's triangles share.
/// </summary>
internal static unsafe class VeilShaders
{
    // The fill's colour, tinted, with the veil drawn over it and kept to the fill's own coverage: over anything that already
    // shows the veil, drawing this gives what drawing the veil over the fill would.
    private const string Source = """
        uniform shader picture;
        uniform shader veil;
        uniform half4 tint;
        half4 main(float2 p) {
            half4 c = picture.eval(p) * tint;
            half4 v = veil.eval(p);
            return v * c.a + c * (1 - v.a);
        }
        """;

    private static readonly Lock Compiling = new();
    private static SKRuntimeEffect? _effect;
    private static SKShader? _white;

    /// <summary>
    /// A native shader that fills from a picture (0 for plain white) tinted by a colour, beneath a veil: a picture as large as
    /// a view, whose top left corner lies at <paramref name="origin"/> on the canvas, read through the mapping from the fill's
    /// coordinates to the canvas's pixels. The caller releases it.
    /// </summary>
    public static nint Create(nint picture, uint tint, nint veilImage, Vector2 origin, in SKMatrix toCanvas)
    {
        // The image is read at its pixel under the point that the fill's coordinates put on the canvas.
        var toVeil = toCanvas.PostConcat(SKMatrix.CreateTranslation(-origin.X, -origin.Y));
        if (!toVeil.TryInvert(out var fromVeil))
        {
            fromVeil = SKMatrix.CreateTranslation(origin.X, origin.Y);
        }

        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var veil = SkiaNative.MakeImageShader(veilImage, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, &fromVeil);

        lock (Compiling)
        {
            _effect ??= SKRuntimeEffect.CreateShader(Source, out var errors) ?? throw new InvalidOperationException(errors);
            _white ??= SKShader.CreateColor(SKColors.White);
        }

        // The tint as the colours of vertices would carry it: premultiplied, from a colour that is not.
        var color = new SKColor(tint);
        var alpha = color.Alpha / 255f;
        var uniforms = stackalloc float[] { color.Red / 255f * alpha, color.Green / 255f * alpha, color.Blue / 255f * alpha, alpha };
        var children = stackalloc nint[] { picture == 0 ? _white.Handle : picture, veil };
        var data = SkiaNative.MakeData(uniforms, 4 * sizeof(float));
        var shader = SkiaNative.MakeShader(_effect.Handle, data, children, 2, null);
        SkiaNative.ReleaseData(data);
        SkiaNative.ReleaseShader(veil);
        return shader;
    }
}
