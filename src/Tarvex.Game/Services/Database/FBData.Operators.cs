/*
 * Follows the operators' switches and reads their timed events. The switches arrive in two ways,
 * through the lasting listener of CheckMultiInfo and through the single read of CheckVersion, and
 * both end in CompareVersions. That sets recentVersionCheck to Complete when a newer version than
 * the installed one is out, and to FBDataComplete when there is none. CheckEvent reads the events
 * separately, reports through checkEventData and puts the offers that this version can take into
 * limitItems.
 */
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// What the operators announce: the newest version, maintenance, the season and timed events.
public sealed partial class FBData
{
    bool followsSwitches;

    /// <summary>Whether the events are being read or have been. Taking them twice would offer their cards twice.</summary>
    public bool HasAskedForEvents { get; private set; }

    public void CheckMultiInfo()
    {
        if (followsSwitches)
            return;
        // Set before listening, so that a failure reported during the Listen call is not
        // overwritten. The failure handler clears it again, which lets the next call start a new
        // listener.
        followsSwitches = true;
        Listen(test ? DbPath.MultiTest : DbPath.MultiCheck, new DbListener
        {
            ValueChanged = HandleMultiCheckValueChanged,
            Failed = failure =>
            {
                Log.Error("The operators' switches cannot be followed", failure);
                (recentVersionCheck, followsSwitches) = (LoginDec.Error, false);
            },
        });
    }

    public void HandleMultiCheckValueChanged(DbSnapshot value)
    {
        Log.Debug($"The operators' switches are {value.Text}");
        if (OperatorSwitches.Parse(value.Text) is not { } switches)
        {
            Log.Warning($"The operators' switches are malformed: {value.Text}");
            // Malformed switches count as an error only while nothing has been decided. A result
            // already reached stands, and a CheckVersion under way ends with its own answer.
            if (recentVersionCheck == LoginDec.Idle)
                recentVersionCheck = LoginDec.Error;
            return;
        }

        var online = MultiPlay.instance;
        (online.multiCheck, online.multiCheckTimeStr) = (switches.Maintenance, switches.MaintenanceEnd);
        online.TakeServerSeason(switches.Season);
        CompareVersions(switches);
        // Both cases show the announcement, but maintenance goes first because it also brings up
        // the friend and mail screens when those are in use.
        if (switches.Maintenance)
            ShowMaintenance();
        else if (online.SeasonHasTurned)
            MultiPlayUI.instance.ShowAnnouncement();
    }

    public void CheckVersion()
    {
        recentVersionCheck = LoginDec.Loging;
        StartRoutine(Check());

        Routine Check()
        {
            var read = Read(DbPath.MultiCheck);
            yield return read.Done;
            // This check has set Loging itself, so unlike the listener it must always replace that
            // state, here with Error.
            if (OperatorSwitches.Parse(read.Result?.Text) is not { } switches)
            {
                recentVersionCheck = LoginDec.Error;
                yield break;
            }

            // Passing this check opens the ladder, even if the listener has never brought a season.
            if (!MultiPlay.instance.HasServerSeason)
                MultiPlay.instance.TakeServerSeason(switches.Season);
            CompareVersions(switches);
        }
    }

    public void CheckEvent()
    {
        if (HasAskedForEvents)
            return;
        HasAskedForEvents = true;
        checkEventData = LoginDec.Loging;
        StartRoutine(ReadEvents());
    }

    static void ShowMaintenance()
    {
        MultiPlayUI.instance.ShowAnnouncement();
        if (FriendUI.instance.ReturnUIType() != FriendUI.ObjType.None)
            FriendUI.instance.ShowFriendObj();
        if (InGameMailDataUI.instance.ReturnReciveObj())
            InGameMailDataUI.instance.ShowGameMailUI();
    }

    static bool IsAhead(string version) => AppVersion.IsNewer(version, than: GamePlatform.instance.AppVersion);

    void CompareVersions(OperatorSwitches switches)
    {
        bool outdated = IsAhead(switches.NewestVersion);
        recentVersionCheck = outdated ? LoginDec.Complete : LoginDec.FBDataComplete;
        if (outdated)
            FBAnlalytics.instance.VersionNotRecent();
    }

    Routine ReadEvents()
    {
        var read = Read(DbPath.Event);
        yield return read.Done;
        // No event has been taken yet, so clearing the flag allows another try without offering
        // cards twice. The Error also ends the ranking load's wait for the server time.
        if (!read.Succeeded)
        {
            (checkEventData, HasAskedForEvents) = (LoginDec.Error, false);
            yield break;
        }

        // An event copies its cards into the shop, so they must be loaded and have their names.
        yield return Wait.Until(() => LanguageData.instance.IsTranslated);
        // Each event stands alone: a malformed one is reported, one meant for a newer version is
        // passed over, and the rest are still taken. Complete therefore does not promise that
        // there are offers.
        foreach (var stored in read.Result.Children)
        {
            if (TimedEvent.Parse(stored.Text) is not { } offer)
                Log.Warning($"The event {stored.Key} is malformed");
            else if (!IsAhead(offer.LowestVersion))
                TakeEvent(offer);
        }

        checkEventData = LoginDec.Complete;
        Log.Debug($"{limitItems.Count} events are read");
    }

    void TakeEvent(TimedEvent offer)
    {
        var type = offer.IsPlayerEvent ? limitItem.limitType.PlayerEvnet : limitItem.limitType.ShopItem;
        limitItems.Add(new limitItem { ID = offer.Id, expireTime = offer.Expiry, type = type });
        if (offer.IsPlayerEvent)
            ShopData.instance.EventListSpilt(offer.Id);
    }
}
