namespace Tarvex.Backend;

/// <summary>The client's settings.</summary>
public sealed record BackendOptions
{
    /// <summary>The file that holds the account key. Copying it moves the account.</summary>
    public string KeyFile { get; init; } = "account.key";

    /// <summary>Replaces the server's address in <see cref="AccountSecret"/>, so that an account outlasts a move.</summary>
    public string? AccountScope { get; init; }

    /// <summary>Allows plain HTTP to a server that is not on loopback, where others can read the account's secret.</summary>
    public bool AllowInsecureHttp { get; init; }

    public bool SendAnalytics { get; init; } = true;

    /// <summary>The connectivity-test text; by default the server's own.</summary>
    public Uri? ProbeUrl { get; init; }

    /// <summary>The name that the probe looks up; by default the host of the test text.</summary>
    public string? ProbeHost { get; init; }

    /// <summary>The address that the look-up must give first; by default any.</summary>
    public string? ProbeAddress { get; init; }

    /// <summary>The SNTP server; by default the game's own server.</summary>
    public string? TimeHost { get; init; }

    /// <summary>By default the port that the game's server names, or 123 with a <see cref="TimeHost"/>.</summary>
    public int? TimePort { get; init; }

    /// <summary>How long a read or a call may take before it fails.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The longest pause between attempts to reconnect.</summary>
    public TimeSpan MaxReconnectDelay { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>Replaces the operating system's word on whether there is a network.</summary>
    public Func<bool>? IsNetworkAvailable { get; init; }
}
