using ZideridVelora.Common.Look;

namespace ZideridVelora.Pool.InflateToys.Scene;

/// <summary>A flat ring on the poolside with a hand pump beside it, its hose in the ring's valve, and the fill bar above.</summary>
internal static class InflateToysComposing
{
    private const string Art = "Pool/InflateToys/";

    /// <summary>Where the ring stands, by the middle of its foot.</summary>
    public static readonly Vector2 RingFoot = new(-2.6f, -3.6f);

    /// <summary>Where the pump stands, by the middle of its foot plate.</summary>
    public static readonly Vector2 PumpFoot = new(3.65f, -4.33f);

    private static readonly Vector2 Valve = RingFoot + new Vector2(1.65f, 0.45f);
    private static readonly Vector2 HandleRest = new(0, 4);
    private static readonly Vector2 PumpSize = new(2.2f, 4.6f);

    /// <summary>
    /// The air of a stroke and the leak a second are tuned so that a child who keeps tapping fills the ring in a few
    /// seconds, and one who stops sees it go flat again.
    /// </summary>
    public static PoolInflateToysController AddInflateToys(
        this SceneBuilder scene, RectNode canvas, float airPerStroke = 0.1f, float leakPerSecond = 0.1f)
    {
        var terrace = scene.AddPoolside(horizon: 0.4f, bare: true);
        terrace.AddSwimmingPool(new(-1.6f, -0.7f), 0.9f);
        terrace.AddScenery(SceneryArt.ParasolTeal, new(-6.4f, 0.2f), 0.85f);
        terrace.AddScenery(SceneryArt.PottedPlant, new(6.6f, 0.1f), 0.8f);

        scene.AddSprite(Art + "hose", Valve, order: 1, name: "Hose");
        var ring = AddRing(scene, leakPerSecond);
        AddPump(scene, ring, airPerStroke);
        scene.AddShadow(RingFoot, 4.6f);
        scene.AddShadow(PumpFoot, 2.4f);
        return scene.Add(new PoolInflateToysController
        {
            _ring = ring,
            _uIProgressbar = canvas.AddProgressBar(tone: Tone.Teal),
        });
    }

    private static Ring AddRing(SceneBuilder scene, float leakPerSecond)
    {
        var node = scene.AddNode("Ring", RingFoot);
        node.AddSprite(Art + "ring", order: 2, name: "Body");
        node.AddAnimator(Inflating());
        return node.Add(new Ring { _blownAwayValue = leakPerSecond });
    }

    private static Pump AddPump(SceneBuilder scene, Ring ring, float airPerStroke)
    {
        var node = scene.AddNode("Pump", PumpFoot);
        node.AddSprite(Art + "handle", HandleRest, order: 3, name: "Handle");
        node.AddSprite(Art + "pump", order: 4, name: "Barrel");
        node.AddBoxCollider(PumpSize, new(0, PumpSize.Y / 2));
        return node.Add(new Pump { _ring = ring, _airValue = airPerStroke, _animator = node.AddAnimator(Pushing()) });
    }

    /// <summary>A flat ring at no air, round and full at all of it.</summary>
    private static AnimatorGraph Inflating()
    {
        var graph = new AnimatorGraph();
        graph.State(new Clip(Ring.AnimAirValue, 1).Squash("Body", (0, 0.84f, 0.3f), (0.6f, 0.95f, 0.8f), (1, 1, 1)))
            .ScrubbedBy(Ring.AnimAirValue);
        return graph;
    }

    /// <summary>The handle goes down and springs back, and the barrel gives a little under it.</summary>
    private static AnimatorGraph Pushing()
    {
        var graph = new AnimatorGraph();
        graph.State("Rest");
        graph.State(new Clip(Pump.PushTrigger, 0.36f)
                .MoveY("Handle", (0, 0), (0.1f, -0.9f), (0.36f, 0))
                .Squash("Barrel", (0, 1, 1), (0.1f, 1.06f, 0.94f), (0.24f, 0.98f, 1.02f), (0.36f, 1, 1)))
            .Then("Rest");
        graph.On(Pump.PushTrigger, Pump.PushTrigger);
        return graph;
    }
}
