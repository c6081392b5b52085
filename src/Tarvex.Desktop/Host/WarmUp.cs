using System.Globalization;
using System.Runtime;

namespace Tarvex.Desktop;

/// <summary>Gives the idle cores some of the work that stands between the start and the first frame.</summary>
static class WarmUp
{
    /// <summary>Loads the drawing library, the fonts and the culture data while the window opens.</summary>
    public static void LoadLibraries()
    {
        Task.Run(() => Theme.Body);
        Task.Run(() => CultureInfo.CurrentUICulture.EnglishName);
    }

    /// <summary>Has the runtime compile ahead what the previous start needed, from a list that it keeps in the folder.</summary>
    public static void CompileAhead(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.profile");
    }
}
