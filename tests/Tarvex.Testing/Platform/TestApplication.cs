namespace Tarvex.Testing;

/// <summary>Stands in for the window, the browser and the clipboard, and notes what the game asks of them.</summary>
public sealed class TestApplication : IApplication, IClipboard
{
    public bool HasQuit { get; set; }
    public bool WantsRestart { get; set; }
    public List<Uri> OpenedPages { get; } = [];
    public string Text { get; set; } = "";

    public void Quit() => HasQuit = true;

    public void Restart() => WantsRestart = true;

    public bool OpenPage(Uri address)
    {
        OpenedPages.Add(address);
        return true;
    }
}
