/*
 * Builds the friends window and the team search window, and wires their buttons to the handlers in
 * the rest of the class. The friend list sits behind an OnlineGate, which can show a reason in its
 * place, while the search window has no gate of its own. The rows stay as they are until a handler
 * calls Refill with the new count.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

public sealed partial class FriendUI
{
    /// <summary>The same for both windows, so that one seems to turn into the other.</summary>
    const float BodyHeight = 720;

    public readonly PopupUI friendObj, friendRequestObj;
    public readonly RecyclingList<FriendSlot> friendRows, hitRows;
    public readonly InputField nameField = Kit.Field(FriendWords.ExactName, TeamNameRule.MaxLength, Icon.MagnifyingGlass);
    /// <summary>
    /// findButton also marks a running search: ShowSearchState disables it meanwhile, and
    /// BtnFriendFind then returns at once, which covers submitting from nameField too.
    /// </summary>
    public readonly Button inviteButton, searchButton, findButton;

    /// <summary>Every team on the game's own server is a house team, so friends need a server that they share.</summary>
    public readonly Node ownServerNote = Kit.Bullet(Icon.Info, Theme.Muted, Kit.Caption(FriendWords.OwnServer))
        .With(note => note.Active = GamePlatform.instance.HostsOwnServer);

    readonly OnlineGate gate;
    readonly Node searching = Kit.Waiting();
    /// <summary>
    /// The notice of an empty hit list; ShowSearchState sets it to the hint, to no hits or to a
    /// failure.
    /// </summary>
    readonly Label searchNote = Kit.Body(color: Theme.Muted);

    public FriendUI()
    {
        // Both lists must exist before Add places them in the windows below.
        friendRows = Rows(() => Friends.friendList, Kit.Notice(Icon.Users, Kit.Body(FriendWords.NoFriends, Theme.Muted)));
        hitRows = Rows(() => Friends.findList, Kit.Notice(Icon.MagnifyingGlass, searchNote));
        Add(
            friendObj = new PopupUI(Kit.Dialog(
                Kit.Header(FriendWords.Friends, Close),
                gate = new OnlineGate(Column(gap: Theme.Margin,
                    friendRows.Grow(),
                    ownServerNote,
                    Row(gap: Theme.Gap,
                        inviteButton = Kit.Button(FriendWords.Invite, () => FBLinkShare.instance.BtnLink(), Icon.Link).Grow(),
                        searchButton = Kit.Primary(FriendWords.FindTeam, BtnFriendRequest, Icon.MagnifyingGlass).Grow())))
                    .Height(BodyHeight))),
            friendRequestObj = new PopupUI(Kit.Dialog(
                Kit.Header(FriendWords.FindTeam, ExitFind),
                Column(gap: Theme.Margin,
                    Row(gap: Theme.Gap,
                        nameField.WhenSubmitted(_ => BtnFriendFind()).Grow(),
                        findButton = Kit.Primary(FriendWords.Search, BtnFriendFind).Width(140)),
                    Stack(hitRows, searching).Grow()).Height(BodyHeight))));
    }

    /// <summary>
    /// The same row class serves both lists, since an entry's state decides which buttons it shows.
    /// </summary>
    static RecyclingList<FriendSlot> Rows(Func<List<Friend>> entries, Node whenEmpty) =>
        Kit.List(() => new FriendSlot(entries), whenEmpty, FriendSlot.RowHeight).On(Theme.WellSurface);

    /// <summary>
    /// Shuts the friends window only; the search window's header uses ExitFind instead, which
    /// brings the friend list back.
    /// </summary>
    void Close() => friendObj.BtnPopupOff();
}
