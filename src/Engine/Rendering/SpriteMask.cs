namespace Engine.Rendering;

/// <summary>A shape that cuts the renderers which ask for it, within its sorting group. It is not drawn itself.</summary>
public sealed class SpriteMask : Component
{
    [Authored] private long _back = long.MinValue;
    [Authored] private long _front = long.MaxValue;

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Cuts only the renderers whose order is from the back one to the front one, both included.</summary>
    public SpriteMask LimitTo(int backOrder, int frontOrder, string layer = SortingLayers.Default)
    {
        (_back, _front) = (Sortable.RankOf(layer, backOrder), Sortable.RankOf(layer, frontOrder));
        return this;
    }

    internal bool Reaches(long rank) => rank >= _back && rank <= _front;
}
