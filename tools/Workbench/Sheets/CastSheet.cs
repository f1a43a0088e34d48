/*
 * Turns a sheet name into cells that show characters at rest, single skins or strips of clip
 * frames. Cell makes them all, and poses a skeleton only when its Compose is run.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Rig;

namespace Workbench.Sheets;

/// <summary>
/// "Cast" shows everybody; "Cast/skins[/names]" each skin on a body; "Cast/clips[/names[/who[/skins]]]" a strip of frames for each
/// clip whose name starts with one of the comma-separated names.
/// </summary>
internal sealed class CastSheet : SheetProvider
{
    private const int FramesInStrip = 8;

    /// <summary>
    /// The limit of five keeps slashes in the last part: "Cast/clips/walk/Orvina/swim/red" ends in
    /// the skin "swim/red". A character type that doesn't exist makes Enum.Parse throw.
    /// </summary>
    public override IEnumerable<SheetCell> CellsOf(string name) => name.Split('/', 5) switch
    {
        ["Cast"] => CastLook.All.Select(look => Cell($"{look.Type} {look.Gender}", look, [], CastRig.IdleClip, 0)),
        ["Cast", "skins", .. var rest] => Skins((rest.ElementAtOrDefault(0) ?? "").Split(',')),
        ["Cast", "clips", .. var rest] => Strips(
            (rest.ElementAtOrDefault(0) ?? "").Split(','),
            CastLook.Of(Enum.Parse<CharacterType>(rest.ElementAtOrDefault(1) ?? nameof(CharacterType.Orvina))),
            rest.ElementAtOrDefault(2)?.Split(',') ?? []),
        _ => [],
    };

    private static IEnumerable<SheetCell> Skins(string[] starts)
    {
        var model = CastLook.Of(CharacterType.RandomCharacter);
        return Cast.Child.Data.Skins.Select(skin => skin.Name).Where(skin => StartsWithAny(skin, starts))
            .Select(skin => Cell(skin, model, [skin], CastRig.IdleClip, 0));
    }

    private static IEnumerable<SheetCell> Strips(string[] starts, CastLook look, string[] skins)
    {
        var rig = Cast.Of(look.Type, look.Gender);
        return from clip in rig.Repertoire.Clips
               where StartsWithAny(clip, starts)
               from frame in Enumerable.Range(0, FramesInStrip)
               let time = rig.Data.FindClip(clip)!.Duration * (frame + 0.15f) / FramesInStrip
               select Cell($"{clip} {time:0.00}", look, [.. rig.Repertoire.PropsOf(clip), .. skins], clip, time);
    }

    private static SheetCell Cell(string label, CastLook look, string[] skins, string clip, float time)
    {
        var rig = Cast.Of(look.Type, look.Gender);
        // A figure 2 high gets a square of 3.4, whose lower edge lies 0.272 below the origin.
        var side = rig.Height * 1.3f + 0.8f;
        return new SheetCell(label, Compose) { View = new Rect(-side / 2, -side * 0.08f, side, side) };

        void Compose(Node parent)
        {
            var skeleton = parent.AddNode(new SkeletonRenderer { Skeleton = new Skeleton(rig.Data) }).Skeleton;
            // A requested skin pushes out the look's own skins of its kind, so the two aren't worn
            // together.
            skeleton.SetSkin([.. look.Skins.Where(worn => !skins.Any(skin => KindOf(skin) == KindOf(worn))), .. skins]);
            var played = rig.Data.FindClip(clip)!;
            // Must come before the root bone is read, as the pose decides where that bone is.
            skeleton.Hold(played, time);

            // The camera goes with a clip that travels.
            parent.Children[^1].LocalPosition2D = -skeleton.FindBone(SkeletonData.Root)!.Position;
        }
    }

    private static bool StartsWithAny(string name, string[] starts) => starts.Any(start => name.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// The kind is the part before the first slash, so "swim/red" replaces "outfit/blue".
    /// </summary>
    private static string KindOf(string skin) => skin.Split('/')[0] switch
    {
        "swim" or "wetsuit" => "outfit",
        var kind => kind,
    };
}
