using Tarvex.Backend;

namespace Tarvex.Game;

// Friend entries: following the user's own list, asking, answering, and the search by team name.
public sealed partial class FBData
{
    /// <summary>The stored state of each entry, which may change or go while its team's name and rank are being read.</summary>
    readonly Dictionary<string, int> friendEntries = [];

    /// <summary>The users to whom a request is on its way, so that a double click asks once.</summary>
    readonly HashSet<string> beingAsked = [];

    public void HandleFriendChildAdded(DbSnapshot child)
    {
        Log.Debug($"Friend entry added: {child.Key}");
        StartRoutine(CoFriendAdd(child.Key, child.Text));
    }

    public void HandleFriendChildChanged(DbSnapshot child)
    {
        Log.Debug($"Friend entry changed: {child.Key}");
        if (FriendStateOf(child.Text) is { } state)
            FriendData.instance.FriendStateChange(child.Key, friendEntries[child.Key] = state);
    }

    public void HandleFriendChildRemoved(DbSnapshot child)
    {
        Log.Debug($"Friend entry removed: {child.Key}");
        friendEntries.Remove(child.Key);
        FriendData.instance.RemoveFriend(child.Key);
    }

    /// <summary>Lists an entry once its team is known. One whose user has no rank or no name is never shown.</summary>
    public Routine CoFriendAdd(string _uid, string _state)
    {
        if (FriendStateOf(_state) is not { } state)
            yield break;
        friendEntries[_uid] = state;

        var (rank, name) = (Read(DbPath.RankOf(_uid)), Read(DbPath.TeamNameOf(_uid)));
        yield return Wait.Until(() => rank.IsDone && name.IsDone);
        if (name.Result is { Exists: true } teamName && RankedFriend(_uid, teamName.Text, rank.Result) is { } friend
            && friendEntries.TryGetValue(_uid, out friend.state) && FriendData.instance.Find(_uid) is null)
        {
            FriendData.instance.FriendAdd(friend);
        }
    }

    public Routine FriendRequest(Friend _friend)
    {
        string userId = _friend.team.multiID;
        if (!beingAsked.Add(userId))
            yield break;
        yield return Wait.For(AskToBeFriends(userId));
        beingAsked.Remove(userId);
    }

    public void FriendAccept(string _uid)
    {
        StartRoutine(Accept());

        Routine Accept()
        {
            var write = WriteBothEntries(_uid, FriendEntry.Friends);
            yield return write.Done;
            if (write.Result.Refused)
                Tell(FriendWords.AcceptFailed);
        }
    }

    /// <summary>Refuses a request or ends a friendship.</summary>
    public void FriendRemove(string _removeUid) => WriteBothEntries(_removeUid, DbValue.None);

    /// <summary>Finds the other ranked teams of exactly this name.</summary>
    public Routine CoSearchTeamName(string _teamName)
    {
        FriendData.instance.findList = [];
        var query = Query(DbQuery.TeamsNamed(_teamName));
        yield return query.Done;

        var hits = (query.Result?.Children ?? []).Where(hit => hit.Key != Uid)
            .Select(hit => (Id: hit.Key, Rank: Read(DbPath.RankOf(hit.Key)))).ToList();
        yield return Wait.Until(() => hits.TrueForAll(hit => hit.Rank.IsDone));

        var found = hits.Select(hit => RankedFriend(hit.Id, _teamName, hit.Rank.Result)).OfType<Friend>().ToList();
        FriendData.instance.findList = found;
        FriendUI.instance.CheckFindUI(found.Count > 0 || query.Succeeded && hits.TrueForAll(hit => hit.Rank.Succeeded));
    }

    /// <summary>Lists an inviter as a waiting request, unless the user's list has an entry for them.</summary>
    public Routine CoCheckFriend(string _uid)
    {
        string path = DbPath.Friend(Uid, _uid);
        var entry = Read(path);
        yield return entry.Done;
        Log.Debug(entry.Succeeded ? LogLines.InviterChecked : LogLines.FriendReadFailed);
        if (entry.Result is { Exists: false })
            Write(path, FriendEntry.Requested);
    }

    static int? FriendStateOf(string stored) =>
        Fields.Integer(stored) is (FriendEntry.Requested or FriendEntry.Friends) and var state ? state : null;

    Routine AskToBeFriends(string userId)
    {
        string path = DbPath.Friend(userId, Uid);
        var entry = Read(path);
        yield return entry.Done;
        Log.Debug(entry.Succeeded ? LogLines.FriendEntryExists + entry.Result.Exists : LogLines.FriendReadFailed);
        if (!entry.Succeeded)
            yield break;

        if (!entry.Result.Exists)
        {
            Log.Debug(LogLines.FriendRequested);
            var request = Write(path, FriendEntry.Requested);
            yield return request.Done;
            var outcome = request.Result switch
            {
                { Confirmed: true } => FriendWords.RequestSent,
                { Refused: true } when UserId.IsHouse(userId) => FriendWords.HouseTeamAsked,
                _ => FriendWords.RequestFailed,
            };
            Tell(outcome);
        }
        else if (FriendStateOf(entry.Result.Text) is { } state)
        {
            int answer = state == FriendEntry.Friends ? Script.AlreadyFriends : Script.FriendRequestPending;
            Tell(Script.Line(answer));
        }
    }

    Friend? RankedFriend(string userId, string teamName, DbSnapshot? rank)
    {
        if (rank?.Integer is not { } value)
            return null;
        var friend = new Friend { team = { multiID = userId, teamName = teamName, benUser = loadBenList.ContainsKey(userId) } };
        ConvertVsPoint(value, out friend.team.rate, out friend.team.vsPoint);
        return friend;
    }

    /// <summary>One update, so that a friendship never exists on one side only.</summary>
    OnlineCall<WriteResult> WriteBothEntries(string otherId, DbValue value) => Update("",
        new Dictionary<string, DbValue> { [DbPath.Friend(Uid, otherId)] = value, [DbPath.Friend(otherId, Uid)] = value });
}
