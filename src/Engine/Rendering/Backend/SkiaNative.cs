/*
 * Calls Skia's C interface directly on raw handles, so no managed object or finaliser stands
 * behind a result. Whatever a Make method or Snapshot returns carries one reference, which the
 * caller gives back through the Release method of its kind, or native memory leaks. A managed
 * wrapper whose handle is passed in must stay alive until the call returns.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>The few Skia calls made every frame whose managed wrappers would allocate.</summary>
internal static unsafe class SkiaNative
{
    private const string Library = "libSkiaSharp";

    /// <summary>
    /// Positions, uvs and colors are read for count entries each, and copied, so the buffers can be
    /// reused at once. Indices are 16-bit, so they reach vertices 0 to 65535 only.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    public static extern nint MakeVertices(
        SKVertexMode mode, int count, Vector2* positions, Vector2* uvs, uint* colors, int indexCount, ushort* indices);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    public static extern void ReleaseVertices(nint vertices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    public static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode colorBlend, nint paint);

    [DllImport(Library, EntryPoint = "sk_data_new_with_copy")]
    public static extern nint MakeData(void* bytes, nint length);

    [DllImport(Library, EntryPoint = "sk_data_unref")]
    public static extern void ReleaseData(nint data);

    /// <summary>
    /// The uniforms are a handle from MakeData, and childCount counts handles, not bytes.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_runtimeeffect_make_shader")]
    public static extern nint MakeShader(nint effect, nint uniforms, nint* children, nint childCount, SKMatrix* localMatrix);

    [DllImport(Library, EntryPoint = "sk_shader_unref")]
    public static extern void ReleaseShader(nint shader);

    [DllImport(Library, EntryPoint = "sk_image_make_shader")]
    public static extern nint MakeImageShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* localMatrix);

    [DllImport(Library, EntryPoint = "sk_surface_new_image_snapshot")]
    public static extern nint Snapshot(nint surface);

    [DllImport(Library, EntryPoint = "sk_image_unref")]
    public static extern void ReleaseImage(nint image);

    /// <summary>
    /// The length is in bytes: five UTF-16 characters take 10. The y is the baseline, not the top.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_canvas_draw_simple_text")]
    public static extern void DrawText(
        nint canvas, void* text, nint byteLength, SKTextEncoding encoding, float x, float y, nint font, nint paint);

    /// <summary>
    /// The destination comes before the source; swapping them changes order-dependent modes such as
    /// SrcOver.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_shader_new_blend")]
    public static extern nint MakeBlendShader(SKBlendMode mode, nint destination, nint source);

    [DllImport(Library, EntryPoint = "sk_colorfilter_new_mode")]
    public static extern nint MakeBlendFilter(uint color, SKBlendMode mode);

    [DllImport(Library, EntryPoint = "sk_colorfilter_unref")]
    public static extern void ReleaseFilter(nint filter);

    [DllImport(Library, EntryPoint = "sk_paint_set_colorfilter")]
    public static extern void SetColorFilter(nint paint, nint filter);

    /// <summary>
    /// The paint takes its own reference, so the caller still releases its own; zero clears the
    /// shader.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_paint_set_shader")]
    public static extern void SetShader(nint paint, nint shader);
}
