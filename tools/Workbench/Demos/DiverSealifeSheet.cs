/*
 * Supplies the picture cells of one sheet, each a freshly composed animal photographed after a set
 * number of seconds. Cells pairs a compose action with an optional begin action that puts the
 * animal into a state such as frozen or stinging, and Cell wraps both into a SheetCell with a
 * shared frame. AtBlink and Hold are begin actions that steer the animator directly.
 */
using Workbench.Sheets;
using ZideridVelora.Beach.Diver.SeaAnimals;

namespace Workbench.Demos;

/// <summary>"Sealife": the sea's animals as the dive composes them, swimming, frozen and stung.</summary>
internal sealed class DiverSealifeSheet : SheetProvider
{
    private const string Name = "Sealife";
    /// <summary>
    /// A square centred on the origin, reaching 1.6 units each way; sharing it keeps the animals'
    /// sizes comparable between cells.
    /// </summary>
    private static readonly Rect Frame = new(-1.6f, -1.6f, 3.2f, 3.2f);

    public override IEnumerable<SheetCell> CellsOf(string name) => name != Name ? [] : Cells();

    private static IEnumerable<SheetCell> Cells()
    {
        // The label is what follows the last slash of the body's path. Without a slash LastIndexOf
        // gives -1, so the slice starts at 0 and keeps the whole text.
        foreach (var look in SeaAnimalsArt.DecorFishLooks)
            yield return Cell(look.Body[(look.Body.LastIndexOf('/') + 1)..], parent => SeaAnimalsTemplates.DecorFishTemplate(look).Copy(parent), 0.3f);
        yield return Cell("guard", parent => SeaAnimalsTemplates.GuardFishTemplate().Copy(parent), 0.5f);
        yield return Cell("guard blinks", parent => SeaAnimalsTemplates.GuardFishTemplate().Copy(parent), 0.3f, AtBlink);
        yield return Cell("fish blinks", parent => SeaAnimalsTemplates.DecorFishTemplate(SeaAnimalsArt.DecorFishLooks[1]).Copy(parent), 0.3f, AtBlink);
        yield return Cell("jellyfish blinks", parent => SeaAnimalsTemplates.JellyFishTemplate().Copy(parent), 0.3f, AtBlink);
        // The freeze must outlast the cell's time: 6 s against a picture at 3.5 s.
        yield return Cell("guard frozen", parent => SeaAnimalsTemplates.GuardFishTemplate().Copy(parent), 3.5f, fish => fish.Get<GuardFish>()!.Freeze(6));
        yield return Cell("jellyfish", parent => SeaAnimalsTemplates.JellyFishTemplate().Copy(parent), 0.6f);
        yield return Cell("jellyfish stings", parent => SeaAnimalsTemplates.JellyFishTemplate().Copy(parent), 0.15f, jelly => jelly.Get<JellyFish>()!.ReactToHit());
        yield return Cell("jellyfish frozen", parent => SeaAnimalsTemplates.JellyFishTemplate().Copy(parent), 5.5f, jelly => jelly.Get<JellyFish>()!.Freeze(6));
        yield return Cell("crab walking", parent => parent.AddKrab(new(0, 0.2f)), 0.4f, crab => Hold(crab.Get<Krab>()!, resting: false));
        yield return Cell("crab resting", parent => parent.AddKrab(new(0, 0.2f)), 1.4f, crab => Hold(crab.Get<Krab>()!, resting: true));
        yield return Cell("still jellyfish", parent => parent.AddStillJellyfish(Vector2.Zero), 1);
        // Jellyfish, the still animal, is a different type from JellyFish above; only the case of
        // one letter tells them apart.
        yield return Cell("still jellyfish stings", parent => parent.AddStillJellyfish(Vector2.Zero), 0.15f, jelly => jelly.GetInChildren<Jellyfish>()!.ReactToHit());
    }

    /// <summary>Starts the swimming cycle so that its blink falls when the picture is taken.</summary>
    private static void AtBlink(Node animal)
    {
        var offset = animal.GetInChildren<SwimOffset>()!;
        offset.Enabled = false;
        // This is 2.8 / 3.4, about 0.82. The 0.3 taken off matches the 0.3 seconds of the cells
        // that use AtBlink, so change both together.
        offset._animator.SetFloat(SwimOffset.Parameter, 3.1f / 3.4f - 0.3f / 3.4f);
    }

    /// <summary>Keeps the crab in its cell, walking or resting on the spot.</summary>
    private static void Hold(Krab crab, bool resting)
    {
        crab.Enabled = false;
        crab._animator.SetBool(Krab.AnimCrabIdle, resting);
    }

    /// <summary>
    /// The begin action receives the parent's first child, so compose must add the animal there
    /// before begin runs.
    /// </summary>
    private static SheetCell Cell(string label, Action<Node> compose, float seconds, Action<Node>? begin = null) =>
        new(label, compose) { Seconds = seconds, View = Frame, Begin = begin is null ? null : parent => begin(parent.Children[0]) };
}
