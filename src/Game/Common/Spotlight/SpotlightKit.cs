namespace ZideridVelora.Common.Spotlight;

/// <summary>Puts the spotlight into a scene.</summary>
internal static class SpotlightKit
{
    /// <summary>Over the scene's own canvas; under the coins, the hand and the pause screen.</summary>
    private const int Order = CanvasOrder.Win - 100;

    public static Fader AddFader(this INodeParent scene, int order = Order)
    {
        var group = scene.AddSortingGroup("Fader", order: order);
        group.SortingLayer = SortingLayers.UI;
        var dark = group.Node.AddSprite("Game/Common/Spotlight/shade");
        dark.MaskInteraction = MaskInteraction.Outside;
        var hole = group.Node.AddNode("Hole").Inactive();
        MaskFormData shapes = new(
        [
            new(MaskFormType.Circle, Sprite.Load("Game/Common/Spotlight/circle")),
            new(MaskFormType.NineAngleSquare, Sprite.Load("Game/Common/Spotlight/rounded")),
            new(MaskFormType.Square, Sprite.Load("Game/Common/Spotlight/square")),
            new(MaskFormType.Hexagon, Sprite.Load("Game/Common/Spotlight/hexagon")),
        ]);
        return group.Node.Add(new Fader
        {
            _fadeImage = dark.Node.Add(new FadeImage { _spriteRenderer = dark }),
            _visibleMask = hole.Add(new VisibleMask { _spriteMask = hole.Add(new SpriteMask()), _maskFormData = shapes }),
        });
    }
}
