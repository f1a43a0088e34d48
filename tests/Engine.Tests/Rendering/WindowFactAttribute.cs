namespace Engine.Tests.Rendering;

/// <summary>A test that draws in a real window, and is skipped where there is no X display to open one on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = TestWindow.WhyNot;
}

/// <summary>A table of cases drawn in a real window, skipped where there is no X display to open one on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = TestWindow.WhyNot;
}
