namespace ZideridVelora.Common.Look.Scenery;

/// <summary>The pieces that backdrops are composed of, in the background layer.</summary>
internal static class SceneryKit
{
    /// <summary>A little more than a camera of size 5.4 sees on a 21:9 screen.</summary>
    public const float ScreenWidth = 25.6f;

    /// <summary>How far sky and ground reach up and down; the rest beyond 5.4 is for cameras that zoom out or shake.</summary>
    public const float Reach = 8;

    private const int WashShades = 64;
    private const float StripPeriod = 12.8f;
    private const float CloudSpacing = 5.6f;
    private const float PennantSpacing = 0.87f;

    private static readonly string[] _clouds = [SceneryArt.Cloud1, SceneryArt.Cloud3, SceneryArt.Cloud2];

    private static readonly string[] _pennants =
        [SceneryArt.PennantYellow, SceneryArt.PennantTeal, SceneryArt.PennantViolet, SceneryArt.PennantOrange, SceneryArt.PennantPink];

    public static SpriteRenderer AddScenery(
        this INodeParent parent, Sprite picture, Vector2 at = default, float scale = 1, int order = 0)
    {
        var sprite = parent.AddSprite(picture, at: at, order: order).Scaled(scale);
        sprite.SortingLayer = SortingLayers.Background;
        return sprite;
    }

    public static T Swaying<T>(this T target, float degrees = 2, float seconds = 4) where T : SceneObject =>
        target.With(new Sway { _degrees = degrees, _seconds = seconds });

    /// <summary>Floats round an ellipse with these radii.</summary>
    public static T Bobbing<T>(this T target, float x = 0, float y = 0.1f, float seconds = 3) where T : SceneObject =>
        target.With(new Sway { _reach = new(x, y), _seconds = seconds });

    public static T Drifting<T>(this T target, float speed, float span) where T : SceneObject =>
        target.With(new Drift { _speed = speed, _span = span });

    /// <summary>
    /// Fills a band with a gradient that runs downwards, such as one of the <see cref="Washes"/>. Where something opaque
    /// always hides the foot of the band, <paramref name="shownFrom"/> leaves it out, and the rest keeps its colours.
    /// </summary>
    public static SpriteRenderer AddWash(
        this INodeParent parent, Gradient colors, float bottom, float top, float width = ScreenWidth, int order = SceneryOrder.Ground,
        float? shownFrom = null)
    {
        var from = Math.Clamp(shownFrom ?? bottom, bottom, top);
        var shown = (top - from) / (top - bottom);
        var shades = new Texture(1, WashShades) { Name = "Wash" };
        for (var row = 0; row < WashShades; row++)
        {
            // The first row is the foot of what is shown, which lies that share of the way down the whole band.
            shades[0, row] = colors.Evaluate(shown * (1 - row / (WashShades - 1f)));
        }

        var wash = parent.AddScenery(Sprite.FromTexture(shades), new(0, (from + top) / 2), order: order);
        wash.DrawMode = SpriteDrawMode.Stretched;
        wash.Size = new(width, top - from);
        return wash;
    }

    /// <summary>Repeats a seamless picture, such as hills, a fence or tiles, along a line. With a speed it flows.</summary>
    public static Node AddStrip(
        this INodeParent parent, string picture, float y, float width = ScreenWidth, int order = SceneryOrder.Middle, float speed = 0)
    {
        var strip = parent.AddNode("Strip", new Vector2(0, y));
        var count = (int)MathF.Ceiling(width / StripPeriod) + (speed == 0 ? 0 : 1);
        for (var i = 0; i < count; i++)
        {
            strip.AddScenery(picture, new((i - (count - 1) / 2f) * StripPeriod, 0), order: order);
        }

        return speed == 0 ? strip : strip.Drifting(speed, StripPeriod);
    }

    /// <summary>
    /// Where the strips of a place further right, such as the next piece of a road, are drawn over this place's, leaves out
    /// this place's strips of these pictures from where the other's begin. Only for a picture whose strips hide one another
    /// wholly where they overlap at these heights: one with peaks of its own would show them above the other's.
    /// </summary>
    public static void ClipStripsUnder(this Node place, Node further, params string[] pictures)
    {
        var laterStrips = further.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(sprite => IsInStrip(sprite, pictures)).ToList();
        foreach (var sprite in place.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(sprite => IsInStrip(sprite, pictures)))
        {
            var over = laterStrips.Where(later => later.Sprite?.Address == sprite.Sprite?.Address).Select(later => later.Bounds.Min.X).DefaultIfEmpty(float.NaN).Min();
            var (left, scale) = (sprite.Node.WorldMatrix.Translation.X, sprite.Node.WorldMatrix.M11);
            if (float.IsFinite(over) && scale > 0)
            {
                var rect = sprite.LocalBounds;
                sprite.Clip = rect with { Width = Math.Max(0, (over - left) / scale - rect.X) };
            }
        }
    }

    /// <summary>
    /// Where something opaque in front always hides a rectangle of the world, leaves out what this place's strips of these
    /// pictures draw behind it: each one that the rectangle covers across its whole height, or its whole width, and at one end
    /// keeps only the rest. A rectangle inside a picture, with some of it showing on both sides, leaves that picture whole.
    /// </summary>
    public static void ClipStripsBehind(this Node place, Rect hidden, params string[] pictures)
    {
        foreach (var sprite in place.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(sprite => IsInStrip(sprite, pictures)))
        {
            var matrix = sprite.Node.WorldMatrix;
            if (matrix.M11 <= 0 || matrix.M22 <= 0 || matrix.M12 != 0 || matrix.M21 != 0)
                continue;
            var (origin, scale) = (new Vector2(matrix.M41, matrix.M42), new Vector2(matrix.M11, matrix.M22));
            var (from, to) = ((hidden.Min - origin) / scale, (hidden.Max - origin) / scale);
            var rect = sprite.Clip ?? sprite.LocalBounds;
            var (across, upright) = (from.X <= rect.Left && to.X >= rect.Right, from.Y <= rect.Bottom && to.Y >= rect.Top);
            sprite.Clip = (across, upright) switch
            {
                (true, true) => rect with { Width = 0 },
                (true, _) when from.Y <= rect.Bottom && to.Y > rect.Bottom => Rect.FromMinMax(new(rect.Left, to.Y), rect.Max),
                (true, _) when to.Y >= rect.Top && from.Y < rect.Top => Rect.FromMinMax(rect.Min, new(rect.Right, from.Y)),
                (_, true) when from.X <= rect.Left && to.X > rect.Left => Rect.FromMinMax(new(to.X, rect.Bottom), rect.Max),
                (_, true) when to.X >= rect.Right && from.X < rect.Right => Rect.FromMinMax(rect.Min, new(from.X, rect.Top)),
                _ => sprite.Clip,
            };
        }
    }

    /// <summary>
    /// A sky down to the horizon, with its sun or moon and drifting clouds. A landscape whose far strip hides the sky up to some
    /// height above the horizon gives it as <paramref name="hiddenUpTo"/>, and no sky is painted behind it.
    /// </summary>
    public static Node AddSky(
        this INodeParent parent, float horizon = -Reach, float width = ScreenWidth, Sky time = Sky.Day, float hiddenUpTo = 0)
    {
        var sky = parent.AddNode("Sky");
        var wash = time switch { Sky.Sunset => Washes.SkySunset, Sky.Night => Washes.SkyNight, _ => Washes.SkyDay };
        sky.AddWash(wash, horizon - 0.3f, Reach, width, SceneryOrder.Sky, shownFrom: horizon + hiddenUpTo);
        if (time == Sky.Night)
        {
            sky.AddScenery(SceneryArt.Moon, new(4.8f, 3.4f), order: SceneryOrder.Sky);
            sky.AddScatter([EffectArt.Sparkle], new(-width / 2, horizon, width, Reach - horizon), 0.3f, 0.35f, SceneryOrder.Sky);
            return sky;
        }

        sky.AddSun(new(4.8f, time == Sky.Day ? 3.4f : 2.2f));
        sky.AddClouds(width, low: Math.Clamp(horizon + 2.6f, 1.9f, 3.6f));
        return sky;
    }

    public static Node AddSun(this INodeParent parent, Vector2 at)
    {
        var sun = parent.AddScenery(SceneryArt.Sun, at, order: SceneryOrder.Sky).Node;
        sun.AddScenery(SceneryArt.SunRays, order: SceneryOrder.Sky).Swaying(14, 9);
        return sun;
    }

    public static Node AddClouds(this INodeParent parent, float width = ScreenWidth, float low = 1.9f, float high = 4.3f)
    {
        var clouds = parent.AddNode("Clouds");
        var count = (int)(width / CloudSpacing) + 2;
        var span = count * CloudSpacing;
        for (var i = 0; i < count; i++)
        {
            var (height, size) = Spread(i + 1);
            var at = new Vector2((i - count / 2 + 0.28f) * CloudSpacing, Scalar.Lerp(low, high, height));
            clouds.AddScenery(_clouds[i % _clouds.Length], at, Scalar.Lerp(0.65f, 1.05f, size), SceneryOrder.Clouds)
                .Drifting(Scalar.Lerp(0.1f, 0.16f, size), span);
        }

        return clouds;
    }

    /// <summary>A tree 4.6 units tall whose crown sways.</summary>
    public static Node AddTree(
        this INodeParent parent, Vector2 at, float scale = 1, string crown = SceneryArt.CrownGreen, int order = 0)
    {
        var tree = parent.AddScenery(SceneryArt.Trunk, at, scale, order).Named("Tree").Node;
        tree.AddScenery(crown, new(0, 2), order: order).Swaying(1.6f, 5);
        return tree;
    }

    /// <summary>A palm 6 units tall that leans to the right and sways.</summary>
    public static Node AddPalm(this INodeParent parent, Vector2 at, float scale = 1, int order = 0)
    {
        var palm = parent.AddScenery(SceneryArt.PalmTrunk, at, scale, order).Named("Palm").Node;
        palm.AddScenery(SceneryArt.PalmCrown, new(0.6f, 4.36f), order: order).Swaying(3.5f, 4.5f);
        return palm;
    }

    /// <summary>Strews small things evenly but not in rows, the same way every time; the density is per square unit.</summary>
    public static Node AddScatter(
        this INodeParent parent, string[] pictures, Rect area, float density = 0.4f, float scale = 1, int order = SceneryOrder.GroundCover)
    {
        var scatter = parent.AddNode("Scatter");
        for (var i = 0; i < area.Width * area.Height * density; i++)
        {
            // The columns keep things apart however long the area is.
            var (shift, height) = Spread(i);
            var at = area.Min + new Vector2((i + shift) / (area.Height * density), Spread(i * i).Y * area.Height);
            scatter.AddScenery(pictures[i % pictures.Length], at, scale * Scalar.Lerp(0.8f, 1.1f, height), order);
        }

        return scatter;
    }

    /// <summary>A string of fluttering pennants that hangs between two points.</summary>
    public static Node AddBunting(this INodeParent parent, Vector2 from, Vector2 to, float sag = 0.9f, int order = 0)
    {
        Vector2 PointAt(float t) => Vector2.Lerp(from, to, t) - new Vector2(0, 4 * sag * t * (1 - t));

        var steps = Math.Max(2, (int)(Vector2.Distance(from, to) / PennantSpacing));
        var bunting = parent.AddNode("Bunting");
        Vector2[] knots = [.. Enumerable.Range(0, steps + 1).Select(i => PointAt((float)i / steps))];
        var cord = bunting.AddLine(0.05f, Palette.Cream, order, knots);
        cord.InWorldSpace = false;
        cord.SortingLayer = SortingLayers.Background;
        for (var i = 0; i < steps; i++)
        {
            var (a, b) = (knots[i], knots[i + 1]);
            bunting.AddScenery(_pennants[i % _pennants.Length], (a + b) / 2, order: order)
                .Turned((a.X < b.X ? b - a : a - b).Angle).Swaying(4, 2.4f);
        }

        return bunting;
    }

    /// <summary>Open water seen from the side, from a rolling surface downwards.</summary>
    public static Node AddWaves(this INodeParent parent, float surface, float width = ScreenWidth, int order = SceneryOrder.Ground)
    {
        var water = parent.AddNode("Waves");
        water.AddStrip(SceneryArt.Waves, surface, width, order, speed: 0.35f);
        water.AddWash(Washes.Water, -Reach, surface - 1.2f, width, order);
        return water.Bobbing(y: 0.05f);
    }

    /// <summary>A swimming pool 13.2 by 3.6 units, with glinting water.</summary>
    public static Node AddSwimmingPool(this INodeParent parent, Vector2 at, float scale = 1)
    {
        var pool = parent.AddScenery(SceneryArt.Pool, at, scale, SceneryOrder.GroundCover).Node;
        for (var i = 0; i < 9; i++)
        {
            pool.AddScenery(SceneryArt.Glint, new(i * 1.15f - 4.6f, Spread(i).Y * 1.5f - 1.3f), order: SceneryOrder.GroundCover)
                .Bobbing(0.25f, 0.04f, 4.5f);
        }

        return pool;
    }

    /// <summary>A soft shadow for something that stands here, just behind the default order.</summary>
    public static SpriteRenderer AddShadow(this INodeParent parent, Vector2 at = default, float width = 2, int order = -1) =>
        parent.AddSprite(SceneryArt.Shadow, at: at, order: order).Scaled(width / 2);

    private static bool IsInStrip(SpriteRenderer sprite, string[] pictures) =>
        sprite.Node.Parent?.Name == "Strip" && pictures.Contains(sprite.Sprite?.Address);

    // An evenly spread sequence in the unit square. Scenery leaves the dice alone, so that a place always looks the same.
    private static (float X, float Y) Spread(int index) => ((float)(index * 0.7548776662 % 1), (float)(index * 0.5698402910 % 1));
}
