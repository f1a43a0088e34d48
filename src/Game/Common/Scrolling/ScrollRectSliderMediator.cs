/*
 * Passes each change of the slider to the scroll view and each scroll back to the slider.
 */
namespace ZideridVelora.Common.Scrolling;

/// <summary>Keeps a slider and a scroll view in step.</summary>
internal sealed class ScrollRectSliderMediator : Component
{
    [Authored] internal ScrollView _scrollRect;
    [Authored] internal Slider _slider;

    protected override void OnCreate()
    {
        _slider.Changed += ScrollTo;
        // Set silently, so that a scroll does not come back through ScrollTo.
        _scrollRect.Scrolled += position => _slider.SetSilently(_scrollRect.Horizontal ? position.X : position.Y);
    }

    private void ScrollTo(float value)
    {
        var position = _scrollRect.NormalizedPosition;
        // An axis the view does not scroll keeps its position.
        _scrollRect.NormalizedPosition = new(_scrollRect.Horizontal ? value : position.X, _scrollRect.Vertical ? value : position.Y);
    }
}
