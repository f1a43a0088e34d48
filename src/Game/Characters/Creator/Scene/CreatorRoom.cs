namespace ZideridVelora.Characters.Creator.Scene;

/// <summary>The creator's dressing room.</summary>
/// <param name="Stage">Where the new character stands.</param>
/// <param name="Aside">Where it stands when the clothes panels are side by side.</param>
/// <param name="Studio">An empty place for taking portraits.</param>
internal sealed record CreatorRoom(CamParam Shot, Node Stage, Node Aside, Node Studio);

/// <summary>Builds the dressing room, far above whatever else the scene shows.</summary>
internal static class CreatorRoomComposing
{
    private const string Art = "Game/Characters/Creator/";
    private const float Altitude = 40;

    public static CreatorRoom AddCreatorRoom(this SceneBuilder scene)
    {
        var room = scene.AddNode("Dressing room", new(0, Altitude));
        room.AddScenery(Art + "room", order: SceneryOrder.Far);
        room.AddScenery(Art + "mirror", new(0, -3.1f), order: SceneryOrder.Middle);
        room.AddScenery(Art + "podium", new(0, -4.05f));
        room.AddScenery(Art + "hat-stand", new(4.7f, -3.2f));
        room.AddScenery(Art + "clothes-rail", new(-4.5f, -3.1f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-6.4f, 5.7f), (-3.1f, 4.9f), (3.2f, 5.3f), (6.2f, 5.6f)])
            room.AddScenery(Art + "hanging-star", new(x, y + 1.6f), order: 1).Swaying(3, 3 + MathF.Abs(x) / 4);
        room.AddSparkles(new(-2, 3.2f));
        room.AddSparkles(new(2, 3.2f));

        return new(
            room.AddShot("Creator shot", new Rect(-9.6f, -5.4f, 19.2f, 10.8f)),
            room.AddNode("Stage", new(0, -4.05f)),
            room.AddNode("Aside", new(-4.8f, -4.7f)),
            room.AddNode("Studio", new(0, Altitude)));
    }
}
