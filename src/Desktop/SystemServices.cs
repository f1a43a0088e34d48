using static SDL.SDL3;

namespace ZideridVelora.Desktop;

/// <summary>Connects the engine to this computer's clipboard and language. Links are only logged: the players are small children.</summary>
internal static class SystemServices
{
    public static void Connect()
    {
        Clipboard.Connect(() => SDL_GetClipboardText() ?? "", text => SDL_SetClipboardText(text));
        if (PreferredLanguage() is { } code)
        {
            DeviceInfo.SetLanguageCode(code);
        }
    }

    private static unsafe string? PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
    }
}
