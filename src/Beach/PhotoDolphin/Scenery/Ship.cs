namespace ZideridVelora.Beach.PhotoDolphin.Scenery;

/// <summary>A ship far out that bobs on the swell.</summary>
internal sealed class Ship : Component
{
    public const float BobHeight = 0.2f;
    public const float BobSeconds = 1;

    private Tween? _move;

    protected override void OnStart() =>
        _move = Node.MoveYTo(Node.Position.Y + BobHeight, BobSeconds).Eased(Ease.Linear).Yoyo(int.MaxValue).OwnedBy(this);
}

/// <summary>Starts a looping clip at a random moment, so that copies of one animal don't move in step.</summary>
internal sealed class AnimationDelayer : Component
{
    private SkeletonAnimation? skeleton;

    protected override void OnCreate() => skeleton = Node.Get<SkeletonAnimation>();

    protected override void OnStart()
    {
        if (skeleton?.Current() is { } entry)
            entry.Time = Dice.Range(0, entry.Duration);
    }
}
