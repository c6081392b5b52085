namespace Tarvex.Backend;

/// <summary>Notices that the server sends unasked.</summary>
public interface IPushMessages
{
    /// <summary>The server has registered this game for the signed-in user's notices.</summary>
    event Action? TokenReceived;

    /// <summary>Somebody has sent the user something; the argument is the sender's id.</summary>
    event Action<string>? MessageReceived;
}
