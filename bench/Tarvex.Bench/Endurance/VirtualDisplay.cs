using System.Diagnostics;

namespace Tarvex.Bench;

/// <summary>An X display of its own, whose middle the game's window covers.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280, Height = 1024;

    readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24")
    {
        RedirectStandardOutput = true,

        // It complains of every display number that it finds taken.
        RedirectStandardError = true,
    })!;

    public VirtualDisplay() => Name = ":" + server.StandardOutput.ReadLine();

    public string Name { get; }

    public void ClickMiddle()
    {
        using var click = Process.Start(new ProcessStartInfo("xdotool", $"mousemove {Width / 2} {Height / 2} click 1")
        {
            Environment = { ["DISPLAY"] = Name },
        })!;
        click.WaitForExit();
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }
}
