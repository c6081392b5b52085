namespace Tarvex.Game;

/// <summary>Indexes into <c>LoadingUI.loadText</c>, the loading bar's labels (Script rows "34").</summary>
public static class LoadingText
{
    /// <summary>The first of the five stage labels, in stage order.</summary>
    public const int FirstStage = 0;

    /// <summary>Followed by a colon and the number of the attempt.</summary>
    public const int Retry = 5;
    public const int Offline = 6;
}
