/*
 * Gathers player-facing Korean texts as shared Phrase values, which the start-up, the save chooser
 * and the report form show. The start-up picks among the unreadable-save notices by what it found,
 * and SendMail picks its answer by how the server refused a report.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the save chooser and the report form.</summary>
public static class ServiceWords
{
    public static readonly Phrase ChooseSave = new("이어서 할 커리어를 고르세요");
    public static readonly Phrase SavesDiffer = new("클라우드와 이 컴퓨터의 저장 내용이 서로 다릅니다.");
    public static readonly Phrase OtherIsReplaced = new("고르지 않은 쪽은 다음에 저장할 때 덮어씁니다.");
    public static readonly Phrase CloudSave = new("클라우드");
    public static readonly Phrase LocalSave = new("이 컴퓨터");
    public static readonly Phrase LeagueRound = new("리그 라운드");
    public static readonly Phrase SavedAt = new("저장 시각 (KST)");
    public static readonly Phrase NoCareer = new("저장된 커리어가 없습니다");
    public static readonly Phrase StartsAnew = new("이쪽을 고르면 처음부터 새로 시작합니다.");

    /// <summary>
    /// CoGoogleSaveLoad tells this when the cloud finding is SetAside, which takes precedence over
    /// CloudLeftAlone.
    /// </summary>
    public static readonly Phrase CloudUnreadable =
        new("클라우드의 저장 데이터를 읽을 수 없습니다.\n사본을 데이터 폴더에 보관했습니다.");

    public static readonly Phrase CloudLeftAlone =
        new("클라우드의 저장 데이터를 읽을 수 없습니다.\n데이터는 그대로 두고\n이번에는 클라우드에 저장하지 않습니다.");

    /// <summary>
    /// OffLoad tells this only after the offline career has begun, so it does not hold up the
    /// start.
    /// </summary>
    public static readonly Phrase KeyUnreadable = new(
        "이 컴퓨터의 계정 키를 읽을 수 없어\n오프라인으로 시작했습니다.\n새 계정을 만들지 않고 파일도 그대로 두었습니다.\n계정 키 사본을 제자리에 되돌려 놓으면\n다시 온라인으로 할 수 있습니다.");

    public static readonly Phrase KeyUnreadableLine = new("이 컴퓨터의 계정 키를 읽을 수 없습니다.");

    public static readonly Phrase ReportHint = new("무슨 일이 있었는지 적어 주세요");
    public static readonly Phrase ReplyAddress = new("답장을 받을 이메일");
    public static readonly Phrase ReportFacts = new("사용자 ID, 운영체제, 게임 버전이 함께 전송됩니다.");
    public static readonly Phrase SendReport = new("운영팀에 보내기");
    /// <summary>
    /// The fallback for a failure that Refusals maps to neither ReportsFull nor AddressReports; the
    /// typed form is back on screen by then.
    /// </summary>
    public static readonly Phrase ReportFailed = new("메일을 보내지 못했습니다. 나중에 다시 시도해 주세요.");
    public static readonly Phrase ReportsFull =
        new("운영팀이 아직 읽지 못한 메일이 너무 많습니다.\n나중에 다시 시도해 주세요.");

    public static readonly Phrase AddressReports =
        new("오늘 같은 네트워크 주소에서 보낼 수 있는 메일을 다 보냈습니다.\n내일 다시 시도해 주세요.");

    /// <summary>
    /// Told once the server has accepted the report, which may be before a mail server has taken
    /// it.
    /// </summary>
    public static readonly Phrase ReportReceived = new("보내 주신 내용을 잘 받았습니다. 고맙습니다.");
}
