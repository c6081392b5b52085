/*
 * Sends the usage events of online play: version checks, rank changes, mail, seasons and crush
 * results. The simplest are a bare event name, while the others add entries from their arguments
 * or from the current state of MultiPlay, MultiPlayUI and TimeServer. That state is read during
 * the call, so a caller must report before it overwrites the values.
 */
using System.Globalization;

namespace Tarvex.Game;

public sealed partial class FBAnlalytics
{
    public void BenListRefresh() => Send("BenListRefresh");

    public void BenUser() => Send("BenUser");

    public void VersionNotRecent() => Send("VersionNotRecent");

    public void UpdateClick() => Send("UpdateClick");

    public void CrushRewardComplate() => Send("CrushRewardComplate");

    public void RankUpdate(bool _upDown) => Event("RankUpdate")?.Text("UpRank", _upDown).Send();

    public void DisconnetGame(MatchType matchType) => Event("DisconnetGame")?.Text("MatchType", matchType).Send();

    public void SendMail(string _targetUid, Item.Type _type, int value) => Event("SendIngameMail")?
        .Text("ReceiveUid", _targetUid)
        .Text("ItemType", _type)
        .Text("ItemValue", value)
        .Send();

    /// <summary>
    /// Both dates are written in the computer's current culture, so the same moment can read
    /// differently on two machines.
    /// </summary>
    public void ReceiveCheckMail(GameMail _mail, string _value) => Event("ReceiveCheckMail")?
        .Text("SendingUid", _mail.sendingTeamUid)
        .Text("ItemType", _mail.item.itemType)
        .Text("ItemValue", _value)
        .Text("SendingDate", _mail.date.ToString(CultureInfo.CurrentCulture))
        .Text("ReceiveDate", TimeServer.instance.nowServerDateTime.ToString(CultureInfo.CurrentCulture))
        .Send();

    /// <summary>
    /// Reads both seasons now, so curruntSeason must still hold the earlier one when this is
    /// called.
    /// </summary>
    public void SwapSeasonBtn() => Event("SwapSeasonBtn")?
        .Text("befoSeason", MultiPlay.instance.curruntSeason)
        .Text("currentSeason", MultiPlay.instance.serverSeason)
        .Send();

    public void SwapSeasonReward() =>
        Event("seasonRewards")?.Integer("seasonRewardsType", MultiPlayUI.instance.RetrunSeasonIndex()).Send();

    /// <summary>An opponent that the bracket lacks is sent as an empty text.</summary>
    public void CrushResult()
    {
        // Filters first and counts afterwards, so the index skips teams for which IsUsers holds:
        // in a list of one such team and two others, 0 and 1 find the others and 2 finds none.
        static string Opponent(int index) => MultiPlay.instance.crushTeamList
            .Where(team => !MultiPlay.IsUsers(team))
            .ElementAtOrDefault(index)?.multiID ?? "";

        Event("CrushResult")?
            .Text("Team1", Opponent(0))
            .Text("Team2", Opponent(1))
            .Text("Team3", Opponent(2))
            .Integer("Rate", (int)MultiPlay.instance.crushSaveRewardRate)
            .Integer("Rank", MultiPlay.instance.crushSaveRewardRank)
            .Send();
    }
}
