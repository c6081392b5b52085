namespace Tarvex.Game;

/// <summary>Books the built-in sponsors' spots in turn. It uses no network and collects nothing.</summary>
public sealed class AdClient
{
    bool initialized;
    int booked;

    public bool HasConsent { get; set; }

    public void Initialize(string applicationId) => initialized = applicationId != "";

    /// <summary>The sponsor of the next spot, or null when no ad may be shown.</summary>
    public Sponsor? Book(string adUnitId) =>
        initialized && HasConsent && adUnitId != "" ? Sponsor.All[booked++ % Sponsor.All.Count] : null;
}
