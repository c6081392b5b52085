/*
 * Keeps the wording of the friend rows, the two friends windows and the invite link as shared
 * Phrase values, with line breaks written into the longer messages by hand.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the friends windows and the invite link.</summary>
public static class FriendWords
{
    public static readonly Phrase Friends = new("친구");
    public static readonly Phrase NoFriends = new("아직 친구가 없습니다.\n팀을 찾거나 초대 링크를 보내 보세요.");
    public static readonly Phrase FindTeam = new("팀 찾기");
    public static readonly Phrase Invite = new("초대 링크 복사");
    public static readonly Phrase ExactName = new("정확한 팀 이름");
    public static readonly Phrase Search = new("검색");
    /// <summary>
    /// This, NoHits and SearchFailed take turns in one label under the hit list. CheckFindUI sets
    /// NoHits after any successful search, even one with hits, as the label is the list's notice
    /// for when it is empty.
    /// </summary>
    public static readonly Phrase SearchHint = new("친구의 팀 이름을 그대로 입력하세요.");
    public static readonly Phrase NoHits = new("그런 이름의 팀이 없습니다.");
    public static readonly Phrase SearchFailed = new("검색하지 못했습니다. 연결을 확인하고 다시 시도해 주세요.");
    public static readonly Phrase AddFriend = new("친구 요청");
    public static readonly Phrase Accept = new("수락");
    public static readonly Phrase Refuse = new("거절");
    public static readonly Phrase Unfriend = new("친구 삭제");
    public static readonly Phrase Asking = new("받은 요청");
    public static readonly Phrase Banned = new("이용 정지");
    public static readonly Phrase RequestSent = new("친구 요청을 보냈습니다.");
    public static readonly Phrase RequestFailed = new("친구 요청을 보내지 못했습니다.");
    public static readonly Phrase HouseTeamAsked = new("하우스 팀은 컴퓨터가 만든 팀이라 친구 요청에 답할 사람이 없습니다.");

    /// <summary>
    /// Tells the user that the built-in server has house teams only; the note is active only when
    /// HostsOwnServer is true.
    /// </summary>
    public static readonly Phrase OwnServer =
        new("이 게임 안의 서버에는 하우스 팀만 있습니다. 다른 사람과 함께하려면 한 명이 서버를 열고 모두가 그 주소를 설정하세요.");
    /// <summary>
    /// Names a full friend list only as a possible cause, so the text also fits other failures.
    /// </summary>
    public static readonly Phrase AcceptFailed = new("요청을 수락하지 못했습니다.\n친구 목록이 가득 찼을 수 있습니다.");
    public static readonly Phrase LinkCopied = new("초대 링크를 복사했습니다.\n친구에게 보낼 메시지에 붙여 넣으세요.");
    public static readonly Phrase LinkNeedsHost =
        new("초대 링크에는 호스팅된 서버가 필요합니다.\n이 게임 안의 서버는 이 컴퓨터에서만 돌아가서\n친구가 열 수 없습니다.");
    public static readonly Phrase LinkMissing = new("초대 링크가 아직 준비되지 않았습니다.\n잠시 후 다시 시도해 주세요.");

    public static readonly Phrase InviteUsedUp =
        new("이 초대 링크는 오늘 받을 수 있는 만큼 사용되었습니다.\n내일 다시 열거나, 친구의 팀 이름으로 찾아 주세요.");
}
