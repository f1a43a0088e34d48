namespace ZideridVelora.Common.Reveal;

/// <summary>The reveal effects with their look.</summary>
internal static class RevealComposing
{
    /// <summary>A patch of dust three units across, to be tapped away once its mask is started.</summary>
    public static MaskAlpha AddDustPatch(this INodeParent parent, Vector2 at, int order = 0)
    {
        var dust = parent.AddSprite("Game/Common/Reveal/dust", at, order);
        dust.Node.AddBoxCollider(dust.LocalBounds.Size, trigger: true);
        return dust.Node.Add(new MaskAlpha { dust = dust, _brush = "Game/Common/Reveal/brush" });
    }
}
