namespace Tarvex.Game;

/// <summary>Indexes into <c>MultiPlayUI.messageTxtList</c>, the online messages (Script rows "30").</summary>
public static class OnlineText
{
    public const int SignInRequired = 0;
    public const int UnfinishedMatch = 1;
    public const int Promoted = 2;
    public const int Demoted = 3;
    public const int SigningIn = 4;
    public const int ErrorPrefix = 5;
    public const int Offline = 6;
    public const int ConnectionLost = 7;
    public const int OpponentError = 8;
    public const int VersionRequired = 9;
    public const int Checking = 10;
    public const int NewerVersion = 11;
    public const int MinutesUnit = 12;
    public const int Banned = 13;
    public const int StillBanned = 14;

    /// <summary>May be followed by a line with the end time.</summary>
    public const int Maintenance = 15;
    public const int NotSignedIn = 16;

    /// <summary>The text at one of these indexes, in the current language.</summary>
    public static string Line(int index) => MultiPlayUI.instance.messageTxtList[index];
}
