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
    /// <summary>The texts of 0 % to 100 % in tenths, each made the first time it is shown.</summary>
    private static readonly string?[] Tenths = new string?[1001];

    protected override void Show(float progress)
    {
        // The progress is shown every frame of a load; its text changes only when it reads differently, and each is made once.
        var label = Node.Require<Label>();
        Span<char> shown = stackalloc char[16];
        if (!progress.TryFormat(shown, out var length, "P1", CultureInfo.InvariantCulture))
        {
            label.Text = progress.ToString("P1", CultureInfo.InvariantCulture);
            return;
        }
        var text = shown[..length];
        if (label.Text.AsSpan().SequenceEqual(text))
            return;

        // The tenth is only where to look: the formatting says what the text is.
        var tenth = MathF.Round(progress * 1000, MidpointRounding.AwayFromZero);
        if (tenth is < 0 or > 1000)
        {
            label.Text = new string(text);
            return;
        }
        ref var known = ref Tenths[(int)tenth];
        if (known is null || !known.AsSpan().SequenceEqual(text))
            known = new string(text);
        label.Text = known;
    }

    protected override void Clear() => Node.Require<Label>().Text = "";
}

/// <summary>Shows the progress as a bar that grows from the left.</summary>
public sealed class LoadingProgressRect : LoadingView
{
    protected override void Show(float progress) => RectNode.Anchor = new Anchor(RectNode.Anchor.Min, new Vector2(progress, 1));
}
