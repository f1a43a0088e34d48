/*
 * Starts the page and its items at scale zero. Show grows the page and, once that is complete,
 * runs a routine that pops the items in list order; Hide fades the sprites and leaves the scales
 * alone.
 */
namespace ZideridVelora.Common.Components;

/// <summary>A page that grows, and whose items then pop in one by one.</summary>
internal sealed class NotePageHolder : Component
{
    private const float GrowSeconds = 1.5f;
    private const float PopSeconds = 1;
    private const float PopInterval = 0.2f;
    private const float FadeSeconds = 0.5f;

    [Authored] internal List<Node> _items = [];

    public void Show() => Node.ScaleTo(1, GrowSeconds).Eased(Ease.Linear).OnComplete(() => StartRoutine(IeAppear()));

    public void Hide() => Node.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sprite => sprite.FadeTo(0, FadeSeconds));

    protected override void OnStart() => _items.Append(Node).ForEach(node => node.SetLocalScale(0));

    private IEnumerator IeAppear()
    {
        foreach (var item in _items)
        {
            // The pops overlap: each lasts 1 second, but the next begins after 0.2.
            item.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic);
            yield return Wait.Seconds(PopInterval);
        }
    }
}
