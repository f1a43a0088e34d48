using static SDL.SDL3;

namespace ZideridVelora.Desktop;

/// <summary>Connects the engine's device to this computer's clipboard, browser and language.</summary>
internal static class SystemServices
{
    public static void Connect()
    {
        Clipboard.Connect(() => SDL_GetClipboardText() ?? "", text => SDL_SetClipboardText(text));
        DeviceInfo.UrlOpened += OpenInBrowser;
        if (PreferredLanguage() is { } code)
        {
            DeviceInfo.SetLanguageCode(code);
        }
    }

    // Any other scheme would start whichever program has claimed it.
    private static void OpenInBrowser(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http")
        {
            SDL_OpenURL(address.AbsoluteUri);
        }
    }

    private static unsafe string? PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
    }
}
