/*
 * Keeps the fixed Korean wording of the mailbox and the mail form in shared phrases. A phrase with
 * [0] has that marker replaced by the value given to With, as when the form passes the user's gold
 * to Purse, so a rewording must keep the marker.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the mailbox and the mail form.</summary>
public static class MailWords
{
    public static readonly Phrase Mailbox = new("우편함");
    public static readonly Phrase NoMail = new("받은 우편이 없습니다.");
    /// <summary>
    /// The number comes from Tuning.Mail.DaysKept, so the sentence follows that setting.
    /// </summary>
    public static readonly Phrase Keeping = new("[0]일이 지난 우편은 사라지고, 선물은 자동으로 받습니다.");
    public static readonly Phrase Delete = new("삭제");
    public static readonly Phrase ReadAll = new("전체 보기");
    public static readonly Phrase Unreadable = new("읽을 수 없는 우편");
    public static readonly Phrase UnreadableNote = new("내용을 읽을 수 없어 삭제만 할 수 있습니다.");
    public static readonly Phrase Write = new("우편 보내기");
    public static readonly Phrase Recipient = new("받는 팀");
    public static readonly Phrase Gift = new("선물");
    public static readonly Phrase TextHint = new("전할 말을 적어 주세요");
    public static readonly Phrase Cost = new("수수료 포함 비용");
    public static readonly Phrase Purse = new("보유 골드 [0]");
    public static readonly Phrase Send = new("보내기");
    /// <summary>
    /// The promise that no gold was spent holds because BtnSending checks the connection and
    /// returns before it subtracts the cost.
    /// </summary>
    public static readonly Phrase NotConnected = new("서버에 연결되어 있지 않아 보내지 않았습니다.\n골드는 쓰지 않았습니다.");
    /// <summary>
    /// Names a full mailbox and a used-up day only as possibilities, whereas the phrases below each
    /// state one definite cause.
    /// </summary>
    public static readonly Phrase Refunded =
        new("우편을 보내지 못해 [0] 골드를 돌려받았습니다.\n상대의 우편함이 가득 찼거나,\n오늘 보낼 수 있는 우편을 다 보냈을 수 있습니다.");

    public static readonly Phrase MailboxFullRefunded =
        new("상대의 우편함이 가득 차서 우편을 보내지 못했습니다.\n[0] 골드를 돌려받았습니다.");

    public static readonly Phrase DayRefunded =
        new("오늘 보낼 수 있는 우편을 다 보내서 보내지 못했습니다.\n[0] 골드를 돌려받았습니다.");

    public static readonly Phrase AddressRefunded =
        new("오늘 같은 네트워크 주소에서 보낼 수 있는 우편이 다 찼습니다.\n[0] 골드를 돌려받았습니다.\n친구에게는 계속 보낼 수 있습니다.");

    public static readonly Phrase NoTeamRefunded =
        new("서버에 아직 팀 이름이 없어 우편을 보내지 못했습니다.\n[0] 골드를 돌려받았습니다.");

    public static readonly Phrase HouseTeamRefunded =
        new("하우스 팀은 컴퓨터가 만든 팀이라 우편을 읽을 사람이 없습니다.\n[0] 골드를 돌려받았습니다.");

    public static readonly Phrase ErrandsUnreadable =
        new("보내거나 받는 중이던 우편 기록을 읽을 수 없어\n일부 선물과 골드를 확인하지 못했습니다.\n기록은 지우지 않고 데이터 폴더에 보관했습니다.");
}
