namespace ZMR.Core;

/// <summary>The switch that silences the framework's start-up hooks.</summary>
public static class AwakeStatic
{
    public static bool enabled => ZMRSettings.settings.static_awake_initialization;

    /// <summary>The first step of a framework hook: abandons the hook when the switch is off.</summary>
    public static void Done()
    {
        if (!enabled)
        {
            throw new SkipAwakeStatic();
        }
    }

    /// <summary>Ends a start-up hook. It is a notice rather than a fault, so it has no trace.</summary>
    public sealed class SkipAwakeStatic() : Exception("by ZMR Settings.")
    {
        public override string StackTrace => "";

        public override string? Source
        {
            get => "";
            set { }
        }

        public override string? HelpLink
        {
            get => "";
            set { }
        }
    }
}
