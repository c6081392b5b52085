namespace Tarvex.Game;

/// <summary>Opens web pages in the player's browser, and nothing but web pages.</summary>
public static class Links
{
    public const string Store = StoreScheme + "details?id=com.Quorin.Tarvex2019";

    const string StoreScheme = "market://";

    /// <summary>
    /// Opens an address, or says in the message box why not. A store address stands for the configured page. Whatever
    /// a page rewards must wait for it to have opened.
    /// </summary>
    public static bool Open(string address)
    {
        var platform = GamePlatform.instance;
        if (address.StartsWith(StoreScheme, StringComparison.Ordinal))
            address = platform.Settings.StorePage;

        if (string.IsNullOrWhiteSpace(address))
        {
            Tell(ShellWords.NoPage);
            return false;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https")
            || !platform.App.OpenPage(page))
        {
            Tell(ShellWords.PageFailed);
            return false;
        }
        return true;
    }
}
