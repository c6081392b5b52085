using Tarvex.Backend;

namespace Tarvex.Bench;

/// <summary>
/// Listens as the desktop's analytics client does by default, so that every event is composed, and then lets it go:
/// what the client does with an event afterwards is not the rules' cost.
/// </summary>
public sealed class DesktopAnalytics : IAnalytics
{
    /// <summary>Who hears a match: nobody, the desktop offline (teamfights and operations), or signed in (lanes too).</summary>
    public enum Listener { None, Offline, SignedIn }

    public bool IsListening => true;

    /// <summary>The parameters received, so that none of them is composed in vain.</summary>
    public long Received { get; private set; }

    public void SetUserId(string userId)
    {
    }

    public void Log(string name, params IReadOnlyList<AnalyticsParameter> parameters) => Received += parameters.Count + 1;

    /// <summary>A career as the desktop runs it.</summary>
    public static GameDriver Career(Listener listener)
    {
        var game = new GameDriver(configure: platform =>
            platform with { Analytics = listener == Listener.None ? null : new DesktopAnalytics() }).StartCareer();
        GoogleLogin.instance.login = listener == Listener.SignedIn;
        return game;
    }
}
