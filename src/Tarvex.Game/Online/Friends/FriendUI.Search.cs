namespace Tarvex.Game;

// The search by team name, which takes the place of the friend list while it is open.
public sealed partial class FriendUI
{
    public void BtnFriendRequest()
    {
        friendObj.BtnPopupOff();
        ShowFriendRequest();
    }

    public void ShowFriendRequest()
    {
        friendRequestObj.PopupOn();
        Friends.ClearSearch();
        nameField.Text = "";
        nameField.Focus();
        ShowSearchState(FriendWords.SearchHint);
    }

    public void BtnFriendFind()
    {
        if (!findButton.Interactable)
            return;
        Click();
        Friends.TeamFind(nameField.Text);
        ShowSearchState(whenEmpty: null);
    }

    public void CheckFindUI(bool _succes)
    {
        if (ReturnUIType() == ObjType.Find)
            ShowSearchState(_succes ? FriendWords.NoHits : FriendWords.SearchFailed);
    }

    public void FriendRequestScrollView() => hitRows.Refill(Friends.findList.Count);

    public void ExitFind() => StartRoutine(CoExitFriendRequest());

    public Routine CoExitFriendRequest()
    {
        friendObj.popupObj.Active = true;
        friendObj.popupObj.Alpha = 1;
        CheckFriendObjandScroll();
        friendRequestObj.BtnPopupOff();
        yield return Wait.Seconds(friendRequestObj.popupObj.Fade.animTime);
        ReShowFriend();
    }

    /// <param name="whenEmpty">What a list without hits says; null while the search is under way.</param>
    void ShowSearchState(Phrase? whenEmpty)
    {
        searching.Active = whenEmpty is null;
        hitRows.Active = findButton.Interactable = whenEmpty is not null;
        searchNote.Text = whenEmpty?.Text ?? "";
        FriendRequestScrollView();
    }
}
