using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>Everything that the game needs of the world outside it.</summary>
public sealed record GamePlatform
{
    public static GamePlatform instance => Scene.Current.Get<GamePlatform>();

    public required IContentFiles Content { get; init; }
    public required IDataFolder Data { get; init; }
    public required IApplication App { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required TimeProvider Clock { get; init; }

    /// <summary>Where music and effects go. They take their time even when nothing listens to it.</summary>
    public AudioMixer Mixer { get; init; } = new();

    /// <summary>The online services; none on a machine that is to stay offline.</summary>
    public IBackend? Backend { get; init; }

    /// <summary>Where usage events go: to the online services, unless another listener is given.</summary>
    public IAnalytics? Analytics { get => field ?? Backend?.Analytics; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>The game runs its own server, for this computer alone, whose ladder holds only house teams.</summary>
    public bool HostsOwnServer { get; init; }

    /// <summary>The English name of the computer's language, such as "Korean".</summary>
    public required string SystemLanguage { get; init; }

    /// <summary>The two-letter country of the computer's locale, or empty when it names none.</summary>
    public string Country { get; init; } = "";

    /// <summary>The kind of computer and its system, as a report names them.</summary>
    public string DeviceModel { get; init; } = "";

    public string OperatingSystem { get; init; } = "";

    /// <summary>The invite link that the game was started with, if any.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>One decimal number, which saves and the server compare by value.</summary>
    public string AppVersion { get; init; } = "1.0";
}
