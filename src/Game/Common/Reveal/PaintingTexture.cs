/*
 * Replaces the node's sprite with a cropped copy and paints discs of one colour into its pixels
 * under the pointer. CreateNewTexture must come before any painting, because it makes that copy
 * and counts the pixels to be covered; StartPainting then lets input through. Collider events and
 * MouseDragExtarnal all lead to PaintIf, which adds up the changed pixels and, at the goal, stops
 * painting, raises PaintingOverEvent and fades the sprite.
 */
namespace ZideridVelora.Common.Reveal;

/// <summary>Colouring in: the pointer paints a copy of the node's sprite, which fades when nearly all has the colour.</summary>
internal sealed class PaintingTexture : Component, IColliderDown, IColliderDrag
{
    private const float DefaultFadeSeconds = 0.5f;

    /// <summary>In texture pixels, as is <see cref="offset"/>.</summary>
    [Authored] internal int radius;

    [Authored] internal Vector2 offset;
    [Authored] internal Color paintColor;

    /// <summary>The share that may stay unpainted.</summary>
    [Authored] internal float percent;

    [Authored] internal float timeFade;

    /// <summary>The owner calls <see cref="MouseDragExtarnal"/>, and the collider is ignored.</summary>
    [Authored] internal bool externalManagement;

    private Texture _texture;
    private int _currentResultPixels;
    private int _countResultPixels;
    private bool _painting;
    private bool _pause;

    public event Action<PaintingTexture>? PaintingOverEvent;

    private SpriteRenderer Renderer => field ??= Node.Require<SpriteRenderer>();

    public void CreateNewTexture()
    {
        var source = Renderer.Sprite!.ToTexture();
        _texture = source.Crop(0, 0, source.Width, source.Height);
        Renderer.Sprite = Sprite.FromTexture(_texture);
        // The goal counts visible pixels that don't have the paint colour yet, so those already
        // right need no painting.
        var paint = Pixel.From(paintColor);
        (_currentResultPixels, _countResultPixels) = (0, _texture.Pixels.ToArray().Count(pixel => pixel != paint && pixel.A > 0));
    }

    public void StartPainting() => _painting = true;

    public void PausePainting() => _pause = true;

    public void Resume() => _pause = false;

    public void MouseDragExtarnal() => PaintIf(externalManagement);

    public void OnColliderDown() => PaintIf(!externalManagement);

    public void OnColliderDrag() => PaintIf(!externalManagement);

    private void PaintIf(bool isMyInput)
    {
        if (!isMyInput || !_painting || _pause || Camera.Main is not { } camera)
            return;
        var area = Renderer.Bounds.Rect;
        // The pointer's share of the bounds is scaled to pixels: halfway across a texture 200 wide
        // gives 100, less 1 is 99, plus the whole part of the offset.
        var center = Vector2.Round((camera.ScreenToWorld(Mouse.Position) - area.Min) / area.Size * _texture.Size)
            - Vector2.One + Vector2.Truncate(offset);
        if (!new Rect(Vector2.Zero, _texture.Size - Vector2.One).Contains(center))
            return;
        var painted = PaintDisc((int)center.X, (int)center.Y);
        if (painted == 0)
            return;
        _texture.Apply();
        _currentResultPixels += painted;
        // With 1000 pixels to cover and a percent of 0.1, painting goes on until 900 have changed.
        if (_currentResultPixels < _countResultPixels * (1 - percent))
            return;
        _painting = false;
        PaintingOverEvent?.Invoke(this);
        Renderer.FadeTo(0, timeFade > 0 ? timeFade : DefaultFadeSeconds);
    }

    /// <summary>
    /// Returns how many pixels changed. The loops cover a square clipped to the texture, and the
    /// distance test cuts it down to a disc.
    /// </summary>
    private int PaintDisc(int centerX, int centerY)
    {
        var (paint, painted) = (Pixel.From(paintColor), 0);
        for (var y = Math.Max(centerY - radius, 0); y < Math.Min(centerY + radius, _texture.Height); y++)
        {
            for (var x = Math.Max(centerX - radius, 0); x < Math.Min(centerX + radius, _texture.Width); x++)
            {
                ref var pixel = ref _texture.Pixels[y * _texture.Width + x];
                // A pixel that has the colour is skipped, so going over the same spot adds nothing
                // to the total. When the paint is fully transparent, pixels that are already
                // invisible are skipped too.
                var needsPaint = pixel != paint && (paint.A > 0 || pixel.A > 0);
                if (!needsPaint || new Vector2(x - centerX, y - centerY).Length() > radius)
                    continue;
                pixel = paint;
                painted++;
            }
        }
        return painted;
    }
}
