namespace ZMR.Views;

/// <summary>The button of an update that is now offered at start-up instead, so it hides itself.</summary>
public sealed class UpdateAppButton : Component
{
    protected override void OnCreate() => Node.Active = false;
}
