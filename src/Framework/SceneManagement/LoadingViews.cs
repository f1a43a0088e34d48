using System.Globalization;

namespace ZMR.SceneManagement;

/// <summary>A part of the loading display, which follows the loader's progress while it is enabled.</summary>
public abstract class LoadingView : UiComponent
{
    protected abstract void Show(float progress);

    protected virtual void Clear() => Show(0);

    protected sealed override void OnEnable()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected sealed override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;
}

/// <summary>Shows the progress as the fill of its image.</summary>
public sealed class LoadingIndicator : LoadingView
{
    protected override void Show(float progress) => Node.Require<Image>().Fill = progress;
}

/// <summary>Shows the progress as a percentage.</summary>
public sealed class LoadingPercent : LoadingView
{
    protected override void Show(float progress)
    {
        // The progress is shown every frame of a load, and its text is made afresh only when it reads differently.
        var label = Node.Require<Label>();
        Span<char> shown = stackalloc char[16];
        if (progress.TryFormat(shown, out var length, "P1", CultureInfo.InvariantCulture) && label.Text.AsSpan().SequenceEqual(shown[..length]))
            return;
        label.Text = progress.ToString("P1", CultureInfo.InvariantCulture);
    }

    protected override void Clear() => Node.Require<Label>().Text = "";
}

/// <summary>Shows the progress as a bar that grows from the left.</summary>
public sealed class LoadingProgressRect : LoadingView
{
    protected override void Show(float progress) => RectNode.Anchor = new Anchor(RectNode.Anchor.Min, new Vector2(progress, 1));
}
