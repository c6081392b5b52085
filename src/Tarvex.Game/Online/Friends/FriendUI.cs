namespace Tarvex.Game;

/// <summary>The friends window, the team search that opens from it, and the badge of waiting requests.</summary>
public sealed partial class FriendUI : SceneView<FriendUI>
{
    public enum ObjType { None, List, Find }

    public Badge notification => UPUI.instance.friendBadge;

    static FriendData Friends => FriendData.instance;

    public ObjType ReturnUIType() => friendRequestObj.IsOpen ? ObjType.Find : friendObj.IsOpen ? ObjType.List : ObjType.None;

    public void NotiCheck()
    {
        if (SceneManger.instance.ReturnScean() != SceneManger.Scenes.Main)
            return;
        if (ReturnUIType() != ObjType.None)
            Friends.CheckState();
        NotiUpdate();
    }

    public void NotiUpdate() => notification.ShowCount(Friends.notificationStack);

    public void BtnFriend()
    {
        friendObj.BtnPopupOn();
        ShowFriendObj();
    }

    /// <summary>Shows the list, or why there is none.</summary>
    public void ShowFriendObj()
    {
        if (MultiPlay.instance.multiCheck)
            notConnect($"{OnlineGate.Maintenance}\n~{MultiPlay.instance.multiCheckTimeStr}");
        else if (GoogleLogin.instance.login)
            gate.Check(CoCheckLoad());
        else
            notConnect(OnlineGate.NotSignedIn);
    }

    public void ReShowFriend()
    {
        friendObj.popupObj.Active = true;
        ShowFriendObj();
    }

    public Routine CoCheckLoad() => gate.AwaitRecord(ShowFriend);

    public void notConnect(string _dec) => gate.Refuse(_dec);

    public void ShowFriend()
    {
        gate.ShowContent();
        FriendScrollView();
        NotiCheck();
    }

    public void CheckFriendObjandScroll()
    {
        if (gate.ShowsContent)
            FriendScrollView();
    }

    /// <summary>Refills a window's list if that window is the open one.</summary>
    public void CheckFriendObjScroll(ObjType objType)
    {
        if (objType != ReturnUIType())
            return;
        if (objType == ObjType.List)
            FriendScrollView();
        else if (objType == ObjType.Find)
            FriendRequestScrollView();
    }

    public void FriendScrollView() => friendRows.Refill(Friends.friendList.Count);

    /// <summary>A friendly match that starts from a row's team popup must not begin under these windows.</summary>
    protected override void Start() => PopupTeam.instance.MatchStarting += () =>
    {
        friendObj.PopupOff();
        friendRequestObj.PopupOff();
    };
}
