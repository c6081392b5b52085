/*
 * Keeps log wording in one place: plain constants for fixed lines, and two switches that pick a
 * report's line by its phase; nothing here writes to the log.
 */
namespace Tarvex.Game;

/// <summary>The debug lines of the online services that have a fixed Korean wording.</summary>
static class LogLines
{
    public const string TeamReadFailed = "서버 데이터 불러오기 실패";
    public const string TeamRead = "서버데이터가 있다.";
    public const string BanCheckBegun = "벤 유저 인지 확인";
    public const string BanCheckDone = "벤 유저 리스트 검사 완료";
    public const string BanListUpdated = "벤리스트 갱신";
    public const string CrushBracketMade = "격전 토너먼트 생성";
    public const string FriendReadFailed = "친구요청 데이터 불러오기 실패";
    /// <summary>
    /// Ends in a colon and a space, so that a value can be appended directly.
    /// </summary>
    public const string FriendEntryExists = "친구요청 데이터 불러오기 성공 친구리스트여부: ";
    public const string FriendRequested = "친구리스트 요청";
    public const string InviterChecked = "친구리스트 체크";
    public const string RankingRefresh = "데이터 새로고침";
    public const string LevelPointsReported = "특성 로그";

    /// <summary>
    /// Any phase but Lane and Teamfight gets the operation wording, including one added to the enum
    /// later.
    /// </summary>
    public static string ReportBegun(FBAnlalytics.PhaseType phase) => phase switch
    {
        FBAnlalytics.PhaseType.Lane => "라인전 로그 업로드 시도",
        FBAnlalytics.PhaseType.Teamfight => "한타 로그 업로드 시도",
        _ => "운영 로그 업로드 시도",
    };

    /// <summary>
    /// Its arms must match those of ReportBegun, or a phase's two lines would disagree.
    /// </summary>
    public static string ReportDone(FBAnlalytics.PhaseType phase) => phase switch
    {
        FBAnlalytics.PhaseType.Lane => "라인전 로그 업로드 완료",
        FBAnlalytics.PhaseType.Teamfight => "한타 로그 업로드 완료",
        _ => "운영 로그 업로드 완료",
    };
}
