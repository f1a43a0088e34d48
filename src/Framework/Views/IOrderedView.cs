namespace ZMR.Views;

/// <summary>Something that covers the screen, and hides while a view of a higher order is there.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
