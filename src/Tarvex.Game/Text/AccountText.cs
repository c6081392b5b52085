namespace Tarvex.Game;

/// <summary>Indexes into <c>AccountUI.accountTxtList</c>, the labels of records and tasks (Script rows "36").</summary>
public static class AccountText
{
    public const int CareerRecord = 0;
    public const int MatchesUnit = 1;
    public const int WinsUnit = 2;
    public const int LossesUnit = 3;
    public const int Competitions = 4;

    /// <summary>Follows a place's number directly. Empty in English, where no one suffix suits every number.</summary>
    public const int PlaceUnit = 5;
    public const int OnlineRecord = 6;
    public const int Complete = 8;
    public const int InProgress = 9;
    public const int Go = 10;
    public const int CompetitionsUnit = 11;

    /// <summary>The text at one of these indexes, in the current language.</summary>
    public static string Line(int index) => AccountUI.instance.accountTxtList[index];
}
