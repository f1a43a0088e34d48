namespace ZideridVelora.Beach.Diver.Art;

/// <summary>Puts pieces of the dive's world together as they are drawn to join.</summary>
internal static class WorldArtComposing
{
    /// <summary>
    /// A level part's sand on this node, its pivot, and the scenery that stands on it just in front; the weed sways, each
    /// part's at its own pace.
    /// </summary>
    public static void AddFloorPart(this Node part, string floor, int index = 0)
    {
        part.AddScenery(floor, order: SceneryOrder.Ground);
        foreach (var dressing in WorldArt.Dressings[floor])
        {
            var piece = part.AddScenery(dressing.Picture, dressing.At, dressing.Scale, SceneryOrder.Ground + 1);
            if (dressing.Sway > 0)
                piece.Swaying(dressing.Sway, 3 + index % 3);
        }
    }
}
