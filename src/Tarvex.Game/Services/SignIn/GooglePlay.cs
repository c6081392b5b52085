namespace Tarvex.Game;

/// <summary>Opens the account key at launch, online or not, so that the log tells of one that is damaged.</summary>
public sealed class GooglePlay : SceneService<GooglePlay>
{
    protected override void Start() => Scene.WhenDone(BackendCalls.Ask(backend => backend.SignIn.LoadAccountKeyAsync()),
        () => Log.Debug("The account key is ready"), failure => Log.Debug($"The account key is not ready: {failure.Message}"));
}
