using SDL;

namespace Tarvex.Desktop;

/// <summary>Shows pages through the system's opener.</summary>
static class Browser
{
    /// <summary>The opener would as readily start a program or open a local file, so it is given nothing else.</summary>
    public static bool IsWebPage(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    public static bool Open(Uri address) => IsWebPage(address) && SDL3.SDL_OpenURL(address.AbsoluteUri);
}
