using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// The ban list. The game only reads it and reports suspects: the server decides who is listed.
public sealed partial class FBData
{
    readonly RoutineSlot banCheck = new(Scene.Current.Root);

    public void BenUserListCheck() => banCheck.Start(ReadBanList());

    /// <summary>Asks the server to look at these users. It bans those at fault, and takes the banned off the ladder.</summary>
    /// <param name="_userBenList">What the game found wrong with each, by user id.</param>
    public void WriteBenList(Dictionary<string, string> _userBenList)
    {
        if (_userBenList.Count == 0)
            return;
        foreach (var (userId, record) in _userBenList)
            Log.Debug($"Reporting {userId}: {record}");
        Writing(DbPath.BenList, database => database.ReportAsync([.. _userBenList.Keys]));
        if (benThisUserCheck != LoginDec.FBDataComplete)
            return;
        Log.Debug(LogLines.BanListUpdated);
        FBAnlalytics.instance.BenListRefresh();
    }

    /// <summary>The ban record for a fault found now.</summary>
    public string RetrunBenTypeToString(int rateVsPoint, TeamFault fault) =>
        new BanRecord(rateVsPoint, fault, TimeServer.instance.nowServerDateTime).ToString();

    /// <summary>The reason in a ban record, in the player's words. Empty when the record gives none.</summary>
    public string RetrunBenTypeToString(string _benScript)
    {
        string invalid = Script.Line(Script.BanInvalidData);
        return BanRecord.FaultOf(_benScript) switch
        {
            null => "",
            { Kind: BenValueType.NotData } => Script.Line(Script.BanMissingData),
            { Position: { } position } fault => RetrunTraitPlayer(fault.Text) is { playerID: not 0 } card
                ? $"{RetrunIconText.PositionName(position)} {card.type} {card.playerName}{invalid}"
                : "",
            _ => invalid,
        };
    }

    Routine ReadBanList()
    {
        Log.Debug(LogLines.BanCheckBegun);
        loadBenList = [];
        benThisUserCheck = LoginDec.Loging;
        var read = Read(DbPath.BenList);
        yield return read.Done;
        if (!read.Succeeded)
        {
            benThisUserCheck = LoginDec.Error;
            yield break;
        }

        loadBenList = read.Result.Children.ToDictionary(entry => entry.Key, entry => entry.Text);
        if (loadBenList.TryGetValue(Uid, out string? ownRecord))
        {
            benScript = ownRecord;
            FBAnlalytics.instance.BenUser();
        }
        benThisUserCheck = ownRecord is null ? LoginDec.FBDataComplete : LoginDec.Complete;
        Log.Debug(LogLines.BanCheckDone);
    }
}
