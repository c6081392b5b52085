namespace Tarvex.Game;

/// <summary>The values of <see cref="GoogleLogin.checkStack"/>.</summary>
public static class StartupStage
{
    // The stage that is pending.
    public const int Service = 0, AccountKey = 1, SignIn = 2, CloudRead = 3, Choice = 4;

    public const int Done = 5;
    public const int Retrying = 600;
    public const int StartingOffline = 700;
    public const int OfflineAtLaunch = 800;

    public static int Failed(int stage) => (stage + 1) * 100;
}
