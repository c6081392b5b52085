namespace Tarvex.Game;

/// <summary>The user's friends and friend requests, and the hits of the last search.</summary>
public sealed class FriendData : SceneService<FriendData>
{
    /// <summary>A team that has not been asked, one whose request waits for the user's answer, and a friend.</summary>
    public enum friendState { OppWait, MyWait, Firend }

    public List<Friend> findList = [];

    /// <summary>Requests first, then friends, each by team name.</summary>
    public List<Friend> friendList = [];

    /// <summary>The badge's count: it grows with every piece of news, and opening the list resets it to the requests.</summary>
    public int notificationStack;

    readonly RoutineSlot search = new(Scene.Current.Root);

    static FriendUI Window => FriendUI.instance;

    public Friend? Find(string userId) => friendList.Find(friend => friend.team.multiID == userId);

    public void FriendAdd(Friend _friend)
    {
        friendList.Add(_friend);
        if (IsRequest(_friend))
            notificationStack++;
        ShowChange();
    }

    public void FriendStateChange(string _uid, int _state)
    {
        var friend = Find(_uid);
        if (friend?.state == _state)
            return;
        friend?.state = _state;
        if (Window.ReturnUIType() != FriendUI.ObjType.List)
            notificationStack++;
        ShowChange();
    }

    public void RemoveFriend(string _uid)
    {
        friendList.RemoveAll(friend => friend.team.multiID == _uid);
        ShowChange();
    }

    public void SortingFriendList() => friendList =
        [.. friendList.OrderBy(friend => friend.state).ThenBy(friend => friend.team.teamName, StringComparer.CurrentCulture)];

    public void CheckState() => notificationStack = friendList.Count(IsRequest);

    public void TeamFind(string _name) => search.Start(FBData.instance.CoSearchTeamName(_name));

    /// <summary>Forgets the last search, even one whose answer is still on its way.</summary>
    public void ClearSearch()
    {
        search.Stop();
        findList = [];
    }

    public void PopupRemoveFriend(string _uid)
    {
        PopupMassage.instance.PopupMainOff();
        FBData.instance.FriendRemove(_uid);
    }

    static bool IsRequest(Friend friend) => friend.state != (int)friendState.Firend;

    void ShowChange()
    {
        SortingFriendList();
        Window.CheckFriendObjandScroll();
        Window.NotiCheck();
    }
}
