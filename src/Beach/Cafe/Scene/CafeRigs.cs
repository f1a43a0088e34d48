/*
 * Describes the skeletons of the pouring bottles and the carton in code. Each has a single part,
 * "body", and clips made of (seconds, value) keys. Clip names come from the constants of the
 * components that play them, so both sides stay in step.
 */
namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>The bar's bottles and carton, which tip to pour and squeeze to spray.</summary>
internal static class CafeRigs
{
    /// <summary>
    /// Syrups[i] uses picture i + 1, so the index is the same as in SyrupShelf.
    /// </summary>
    public static readonly SkeletonData[] Syrups = [.. Enumerable.Range(1, 4).Select(Syrup)];

    public static readonly SkeletonData Cream = Build("cream-bottle", "cream-bottle", rig =>
    {
        rig.Clip(Items.WhippedCreamBotlle.Cream, 1.8f).Turn("body", (0, 0), (0.3f, 150), (1.5f, 150), (1.8f, 0))
            .Scale("body", (0.4f, 1), (0.6f, 0.92f), (0.8f, 1), (1f, 0.92f), (1.2f, 1));
        rig.Clip(Items.Syrup.Idle, 1);
    });

    public static readonly SkeletonData Milk = Build("milk", "milk", rig =>
    {
        // Tipped from 0.4 to 2 seconds and upright again at 2.4, the time Milk waits before it
        // reports the end.
        rig.Clip(Props.Milk.Pour, 2.4f).Turn("body", (0, 0), (0.4f, 110), (2f, 110), (2.4f, 0));
        rig.Clip(Props.Milk.IdleClose, 2, loops: true).Turn("body", (0, 0), (1, 2), (2, 0));
    });

    private static SkeletonData Syrup(int kind) => Build($"syrup-{kind}", $"syrup-{kind}", rig =>
    {
        rig.Clip(Items.Syrup.Pour, 1.6f).Turn("body", (0, 0), (0.35f, 125), (1.25f, 125), (1.6f, 0));
        rig.Clip(Items.Syrup.Idle, 1);
    });

    private static SkeletonData Build(string name, string picture, Action<SkeletonData> clips)
    {
        var rig = new SkeletonData(name, "Beach/Cafe").Part("body", picture);
        clips(rig);
        return rig;
    }
}
