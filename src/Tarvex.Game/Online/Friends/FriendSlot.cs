/*
 * Draws one entry of either the friend list or the search hits, and turns its buttons into server
 * calls. The list hands ScrollCellIndex a position, the row fetches the entry through its entries
 * function, and addRankTeam copies it and sets the texts, marks and buttons to suit. The handlers
 * act on that copy and do not redraw the row, so a new state shows only when the row is filled
 * again.
 */
using static Tarvex.Game.FriendData;

namespace Tarvex.Game;

/// <summary>A row for a friend, a request or a search hit. Pressing it shows the team.</summary>
public sealed class FriendSlot : Node, IScrollCell
{
    public const float RowHeight = 88;

    public readonly Label teamText = Kit.Strong();
    public readonly Button requestButton, acceptButton, refuseButton, removeButton;

    /// <summary>A copy of the entry, for the buttons.</summary>
    public Friend friend = new();

    /// <summary>
    /// A function instead of a list, because FriendData puts a new list in place of friendList when
    /// it sorts and of findList when a search is cleared; a stored list would go stale.
    /// </summary>
    readonly Func<List<Friend>> entries;
    readonly Crest crest = new(size: 56);
    readonly Image tierIcon = new Image().Sized(30);
    readonly Label points = Kit.Number(style: Theme.SmallNumber);
    readonly Label bannedMark = Kit.Tag(FriendWords.Banned, Theme.Loss);
    readonly Label askingMark = Kit.Caption(FriendWords.Asking, Theme.Ours);

    public FriendSlot(Func<List<Friend>> entries)
    {
        this.entries = entries;
        Add(Kit.Pressable(BtnShowPopupTeam, null, Row(gap: Theme.Gap,
            crest,
            Column(gap: 2, teamText, Row(gap: 8, tierIcon, points, bannedMark, askingMark)).Grow(),
            requestButton = Kit.Button(FriendWords.AddFriend, BtnRequest, Icon.UserPlus).Compact(),
            acceptButton = Kit.Button(FriendWords.Accept, BtnAccept, Icon.Check).Compact(),
            refuseButton = Kit.Button(FriendWords.Refuse, BtnRefuse).Compact(),
            removeButton = Kit.Button(FriendWords.Unfriend, BtnRemove, Icon.UserMinus).Compact())).Pad(14, 0));
    }

    public void ScrollCellIndex(int idx)
    {
        // An index outside the list, as after it has shrunk, leaves the row as it was.
        if (entries().ElementAtOrDefault(idx) is { } entry)
            addRankTeam(entry);
    }

    public void addRankTeam(Friend _firend)
    {
        friend = new Friend(_firend);
        var (team, state) = (friend.team, (friendState)_firend.state);
        teamText.Text = team.teamName;
        crest.Show(team.teamName);

        bannedMark.Active = team.benUser;
        // A banned team shows its tag in place of the tier and points.
        tierIcon.Active = points.Active = !team.benUser;
        tierIcon.Sprite = Tiers.Badge(team.rate);
        points.Show(team.vsPoint);

        // The state alone picks the buttons: 0 (OppWait) offers the request, 1 (MyWait) accept and
        // refuse, 2 (Firend) removal. A banned team that asks keeps accept and refuse and loses
        // only the asking mark.
        requestButton.Active = state == friendState.OppWait;
        acceptButton.Active = refuseButton.Active = state == friendState.MyWait;
        askingMark.Active = state == friendState.MyWait && !team.benUser;
        removeButton.Active = state == friendState.Firend;
    }

    public void BtnShowPopupTeam()
    {
        Click();
        PopupTeam.instance.ShowPopupTeam(friend.team);
    }

    /// <summary>The request does not run on the row, which may scroll out of view before the server answers.</summary>
    public void BtnRequest()
    {
        Click();
        FBData.instance.StartRoutine(FBData.instance.FriendRequest(friend));
    }

    public void BtnAccept()
    {
        Click();
        FBData.instance.FriendAccept(friend.team.multiID);
    }

    /// <summary>
    /// Refusing a request makes the same server call as ending a friendship, but without asking the
    /// user first.
    /// </summary>
    public void BtnRefuse()
    {
        Click();
        FBData.instance.FriendRemove(friend.team.multiID);
    }

    public void BtnRemove()
    {
        Click();

        // The row may show someone else by the time the question is answered.
        string userId = friend.team.multiID;
        PopupMassage.instance.ShowPopupMain(Script.Line(Script.RemoveFriend),
            () => FriendData.instance.PopupRemoveFriend(userId), PopupMassage.instance.PopupMainOff);
    }
}
