namespace Workbench.Sheets;

/// <summary>"Hand": four moments of each of the hinting hand's clips, or of those whose names start as in "Hand/Tap,Wipe".</summary>
internal sealed class HandSheet : SheetProvider
{
    private const string Name = "Hand";

    private static readonly float[] Moments = [0.2f, 0.45f, 0.62f, 0.85f];

    public override IEnumerable<SheetCell> CellsOf(string name) =>
        from clip in HandRig.Data.ClipNames
        where name == Name || (name.StartsWith($"{Name}/") && name[(Name.Length + 1)..].Split(',').Any(clip.StartsWith))
        from moment in Moments
        select new SheetCell($"{clip} {moment:P0}", parent =>
        {
            // The disc marks the origin, and gives all cells the same frame.
            parent.AddSprite(UiArt.Disc, order: -1).Scaled(5 / Sprite.Load(UiArt.Disc).Size.X).Color = Palette.Green;
            parent.AddSkeleton(HandRig.Data, clip: clip);
        })
        {
            Seconds = moment * FingerUtils.GetAnimLength(HandRig.Data, clip),
        };
}
