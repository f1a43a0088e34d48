using ZideridVelora.Party.Candles.Toys;

namespace ZideridVelora.Party.Candles.Scene;

/// <summary>The falling toys and the ring that they fill.</summary>
internal static class ToysComposing
{
    // A small child's finger is wide and seldom aims well: a press near a good toy catches it, and where a good toy and a bad
    // one overlap, the good one is in front. The bad ones take only a press on themselves.
    private const float GoodGripRadius = 2.9f;
    private const float BadGripRadius = 1.2f;

    private const float FallSeconds = 6;

    // In front of the ring, which would hide the toy that the hand points at.
    private const int ToysOrder = CanvasOrder.Scene + 10;

    public static (ToysFlyingController Controller, Progressbar Ring) AddFlyingToys(
        this SceneBuilder scene, RectNode canvas, Node cake, Vector2 spawn)
    {
        var ring = AddRing(canvas, cake);
        var controller = scene.Add(new ToysFlyingController
        {
            _templates =
            [
                .. CandlesArt.BadToys.Select(picture => Toy(new ToyBad(), picture, Bursts.Puff with { Colors = [Palette.Grey] })),
                .. CandlesArt.GoodToys.Select(picture => Scoring(new ToyGood(), picture)),
                Toy(new ToyClock(), CandlesArt.Clock, Bursts.Stars with { Colors = [Palette.Sky] }),
                Scoring(new ToyThunder(), CandlesArt.Thunder),
                Toy(new ToyBomb(), CandlesArt.Bomb, Bursts.Puff with { Colors = [Palette.Grey, Palette.Orange] }),
            ],
            spawnTransform = scene.AddNode("Toys' start", spawn),
            holderToys = scene.AddNode("Toys"),
            progressBar_FlyPosition = ring.Node,

            // Slower than a grown-up would need: a small child follows a toy with the eye before the finger gets there.
            toysFlySpeed = FallSeconds,
        });
        controller.toysFlyingTutorial = controller.Node.Add(new ToysFlyingTutorial { toysFlyingController = controller });
        controller.Node.Add(new ToysCalculator { progressbar = ring });
        return (controller, ring);
    }

    private static Progressbar AddRing(RectNode canvas, Node cake)
    {
        var frame = canvas.AddRect("Ring's place", Anchor.Top, new(0, -165)).Scaled(1.6f);
        var ring = frame.AddImage(CandlesArt.Ring).PassThrough().Inactive().RectNode;
        var coming = ring.AddImage(CandlesArt.RingFill).Filled(FillMode.Clockwise, 0).PassThrough();
        (coming.FillStartAngle, coming.Alpha) = (Progressbar.StartAngle, 0.45f);
        var fill = ring.AddImage(CandlesArt.RingFill).Filled(FillMode.Clockwise, 0).PassThrough();
        fill.FillStartAngle = Progressbar.StartAngle;
        var star = ring.AddIcon(UiArt.Star, new(30)).PassThrough().Inactive().RectNode;
        star.AddSparkles(scale: 0.25f);
        return ring.Add(new Progressbar
        {
            image = fill,
            comingImage = coming,
            catchSparkles = ring.AddEffect(Bursts.Sparkles, scale: 0.5f),
            starsParticle = star,
            tortPosition = cake,
        });
    }

    private static ToyBase Scoring(ScoringToy toy, string picture)
    {
        Toy(toy, picture, Bursts.Sparkles, GoodGripRadius, ToysOrder + 1);
        toy.shineTrainParticle = toy.Node.AddGlitterTrail(scale: 1.5f, order: -1).Inactive().Node;
        toy.shineTrainParticle.Require<ParticleEmitter>().SortingLayer = SortingLayers.Default;
        return toy;
    }

    private static ToyBase Toy(
        ToyBase toy, string picture, ParticleEffect burst, float grip = BadGripRadius, int order = ToysOrder)
    {
        var node = new Node(toy.GetType().Name).Scaled(ScoringToy.DefaultScale);
        node.Add(new SortingGroup { SortingLayer = SortingLayers.UI, SortingOrder = order });
        toy.toyGO = node.AddSprite(picture).Swaying(10, 1.6f).Node;
        toy.collider = node.AddCircleCollider(grip);
        toy.turnOffParticle = node.AddEffect(burst);
        return node.Add(toy);
    }
}
