namespace ZideridVelora.Common.Utilities;

/// <summary>Picks between a developer's value and a player's.</summary>
internal static class DevelopmentUtils
{
    public static T GetVarEditorDevOrRelease<T>(T editorDevValue, T releaseValue) => GetVarEditorOrElse(editorDevValue, releaseValue);

    public static T GetVarEditorOrElse<T>(T editorValue, T elseValue) => DeviceInfo.IsEditor ? editorValue : elseValue;
}
