namespace ZideridVelora.Common.Components;

/// <summary>Kills the tweens it was given when it is destroyed.</summary>
internal sealed class TweenKiller : Component
{
    private readonly List<Tween?> _tweens = [];

    public void Cache(Tween? tween) => _tweens.Add(tween);

    protected override void OnDestroy() => _tweens.ForEach(tween => tween?.Kill());
}
