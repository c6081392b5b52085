using System.Threading.Channels;

namespace Tarvex.Server.Tests;

/// <summary>Records what a listener is told, as lines such as "added key=value".</summary>
sealed class Heard
{
    readonly Channel<string> lines = Channel.CreateUnbounded<string>();

    public DbListener Children => new()
    {
        ChildAdded = child => Add($"added {child.Key}={child.Text}"),
        ChildChanged = child => Add($"changed {child.Key}={child.Text}"),
        ChildRemoved = child => Add($"removed {child.Key}={child.Text}"),
        Failed = _ => Add("failed"),
    };

    public DbListener Values => new() { ValueChanged = value => Add(value.Text), Failed = _ => Add("failed") };

    public void Add(string line) => lines.Writer.TryWrite(line);

    public Task<string> Next() => lines.Reader.ReadAsync().AsTask().WaitAsync(Eventually.Patience);

    /// <summary>What has been heard since the last look, without waiting.</summary>
    public List<string> SoFar()
    {
        List<string> heard = [];
        while (lines.Reader.TryRead(out string? line))
            heard.Add(line);
        return heard;
    }
}
