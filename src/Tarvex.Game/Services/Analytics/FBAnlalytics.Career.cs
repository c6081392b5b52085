/*
 * Reports changes in a player's career, such as gold, achievements, new leagues, cards and trait
 * points, as usage events. Most methods ask Event for a named event, chain keyed entries onto it
 * and finish with Send. When Event gives null, the ?. skips the whole chain, and the arguments in
 * it are not evaluated. ReinforcePlayer also passes through PalyerOut, so one call there can send
 * two events.
 */
namespace Tarvex.Game;

public sealed partial class FBAnlalytics
{
    public enum GoldType
    {
        AddAD, AddGame, AddFirst, AddTutorial, MinusAllBox, MinusSliverBox, MinusGoldBox, MinusPlatiumBox,
        MinusSendingMailFees, AddMailGold, AddSeasonRewards,
    }

    public enum ADtype { Gold, AutoMatch, PlusExp }

    /// <summary>Reports a change of gold that has already been made. The amount is positive for spending too.</summary>
    public void Gold(GoldType goldType, int _gold) => Event("Player_Gold")?
        .Text("goldType", goldType)
        .Text("goldGet", _gold)
        .Text("CurrentGold", Data.Gold)
        .Send();

    public void VantorADView(ADtype _ADtype) => SendWithKind("ADView", _ADtype);

    public void AchievementComplete(string _name, AccountUI.Type _type)
    {
        // Leaves before the event name is put together, as nobody would receive it.
        if (!IsListening)
            return;
        SendWithKind("Achievement", _type);
        // Follows the event by kind with one that names the achievement: type T and name "A" give
        // "Achievement_T/A".
        Send($"Achievement_{_type}/{_name}");
    }

    /// <summary>
    /// Reads the league through selLeague, so the new league must already be in leagueList and
    /// selected when this is called.
    /// </summary>
    public void NewLeague() => Event("NewLeague")?
        .Text("League", Data.leagueList[Data.selLeague].leagueName)
        .Real("LeagueDiffcult", Data.selLeagueDiffcult)
        .Send();

    public void MatchActiveteItem(MatchItem matchItem) => Event("MatchItem")?
        .Text("MatchItemType", matchItem.type)
        .Integer("MatchItemMatchNum", matchItem.matchNum)
        .Text("MatchItemAuto", matchItem.auto)
        .Send();

    public void PalyerIn(Player _player) => Event("PlayerIn")?.Card("Playerinfo", _player).Send();

    public void PalyerOut(Player _player) => Event("PlayerOut")?
        .Card("Playerinfo", _player)
        .Integer("PlayerLv", _player.level)
        .Integer("PlayerClass", _player.playerClass)
        .Send();

    public void ReinforcePlayer(Player _playerMain, Player _playerSub, bool _sucess)
    {
        Event("Reinforce")?
            .Text("ReinforceMainPlayer", _playerMain.type + _playerMain.playerName)
            .Integer("ReinforceMainClass", _playerMain.playerClass)
            .Text("ReinforceSubPlayer", _playerSub.type + _playerSub.playerName)
            .Integer("ReinforceSubClass", _playerSub.playerClass)
            .Text("ReinforceSucess", _sucess)
            .Send();
        // Sent whatever _sucess says, so the sub player is reported as out after a failed attempt
        // too.
        PalyerOut(_playerSub);
    }

    public void Trait(Player _player)
    {
        // The reports want the counters as the record holds them, even where they do not read as numbers.
        string AsStored(int counter) => TraitPoints.Stored(_player.trait, counter);

        // Stops here without an event, before the trait record is parsed and the log line is
        // written.
        if (Event("Player_Trait") is not { } usage)
            return;
        // The powers are sent without the points spent on them: a totalPower of 300 with 20 points
        // spent goes out as 280.
        var spent = TraitPoints.Parse(_player.trait);
        usage.Card("playerOriginIfo", _player)
            .Text("playerOriginTotal", _player.totalPower - spent.Total)
            .Text("playerOriginLane", _player.lanePower - spent.Lane)
            .Text("playerOriginTeamfigt", _player.teamfightPower - spent.Teamfight)
            .Text("playerOriginOperation", _player.operationPower - spent.Operation)
            .Text("Lane", AsStored(TraitPoints.LaneCounter))
            .Text("Teamfight", AsStored(TraitPoints.TeamfightCounter))
            .Text("Opration", AsStored(TraitPoints.OperationCounter))
            .Send();
        Log.Debug(LogLines.LevelPointsReported);
    }
}
