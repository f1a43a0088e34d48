namespace ZideridVelora.Common.Scrolling;

/// <summary>Keeps the focused page of the carousel on its node drawn on top.</summary>
internal sealed class SnapResortSiblings : Component
{
    private SnapScrolling Carousel => field ??= Node.Require<SnapScrolling>();

    protected override void OnStart()
    {
        for (var page = Carousel.GetAllObjects().Length - 1; page >= 0; page--)
            Raise(page);
    }

    protected override void OnEnable() => Carousel.OnFocus += Raise;

    protected override void OnDisable() => Carousel.OnFocus -= Raise;

    private void Raise(int page) => Carousel.GetAllObjects()[page].SiblingIndex = int.MaxValue;
}
