/*
 * Keeps one page active and moves on in a circle; it needs at least one page, and expects them all
 * to arrive inactive.
 */
namespace Workbench.Plays.Look;

/// <summary>Shows one page at a time.</summary>
internal sealed class Gallery : Component
{
    [Authored] internal Node[] _pages;

    private int _index;

    public int PageCount => _pages.Length;

    public Node Page => _pages[_index];

    public void Next()
    {
        Page.Active = false;
        // Of 13 pages, the last has index 12, and 13 % 13 leads back to 0.
        _index = (_index + 1) % _pages.Length;
        Page.Active = true;
    }

    protected override void OnStart() => Page.Active = true;
}
