namespace Tarvex.Game;

/// <summary>Notes push messages in the log. The lists are kept current by their listeners, so nothing more is needed.</summary>
public static class FBMessage
{
    public static void OnTokenReceived() => Log.Debug("Received a registration token");

    public static void OnMessageReceived(string sender) => Log.Debug($"Received a new message from: {sender}");
}
