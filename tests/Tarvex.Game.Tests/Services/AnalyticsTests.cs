/*
 * Pins down what the game reports to analytics: the names, keys, values and order of its events.
 * The tests call the FBAnlalytics instance, or simulate whole matches, while a RecordingAnalytics
 * sink collects the events; Sent turns these into lines to compare. TeamOf builds teams whose
 * numbers show their source, so a value taken from the wrong team, position or phase is visible in
 * the expected text. The sink is handed to the game in the constructor, so a test must set its
 * state before it reports.
 */
using System.Text;
using System.Text.Json;
using Tarvex.Backend;
using static Tarvex.Game.FBAnlalytics;

namespace Tarvex.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Each entry is the card's ID, a slash, its type and its name. The ID is the team's number
    /// times ten plus the position: 10 to 14 for the user's team and 70 to 74 for team 7.
    /// </summary>
    const string LineUps = "MyteamTopPlayerID=10/SPa MyteamJunglePlayerID=11/SPa MyteamMidPlayerID=12/SPa "
        + "MyteamADPlayerID=13/SPa MyteamSupPlayerID=14/SPa EnemyTopPlayerID=70/SPa EnemyJunglePlayerID=71/SPa "
        + "EnemyMidPlayerID=72/SPa EnemyADPlayerID=73/SPa EnemySupPlayerID=74/SPa";

    /// <summary>
    /// The nine digits of managerSet in TeamOf, "210301201", read from left to right. Both teams
    /// have the same set, so this text fits either manager.
    /// </summary>
    const string Tactics = "Preset=2 Focus=1 Gangking=0 MainOrder=3 TopPick=0 JunglePick=1 MidPick=2 ADPick=0 SupPick=1";

    readonly RecordingAnalytics sink = new();
    readonly GameDriver game;
    /// <summary>
    /// Built by field initializers, which run before the constructor body creates the game, so
    /// TeamOf must not need a game. The expected texts show the user's team as 1 and the rival as
    /// 7.
    /// </summary>
    readonly Team mine = TeamOf(Team.UserID), theirs = TeamOf(7);

    public AnalyticsTests() => game = GameDriver.WithContent(sink);

    static FBAnlalytics Report => FBAnlalytics.instance;

    /// <summary>Each event as a line, with "=" before a text and "#" before a number.</summary>
    List<string> Sent => sink.Events.ConvertAll(sent => string.Join(' ', [sent.Name, .. sent.Parameters.Select(Describe)]));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALaneNamesItsJunglersAndListsWhoFought()
    {
        // In the bottom lane my side adds 103 and 104 to 207. The enemy adds its jungler, 703 +
        // 704 + 701 = 2108, because only its flag is set. The interval is the difference without a
        // sign, 1901.
        Report.IngameLane(mine, theirs, 50, 47, -3, 2, Lane.Bot, _myjun: false, _enemyjun: true);
        Assert.Equal(
        [
            "Ingame_EnemyJungleBotLane Time=0 VS_ID=7 MyTeam_LanePower=207 EnemyTeam_LanePower=2108 PowerInterval=1901 "
                + "Result=2 BefoVP=50 ResultAddVP=-3 ResultVP=47 MyTeam_ADPlayerID=13/SPa MyTeam_SupPlayerID=14/SPa "
                + "MyTeam_ADPlayerPower=103 MyTeam_SupPlayerPower=104 EnemyTeam_ADPlayerID=73/SPa EnemyTeam_SupPlayerID=74/SPa "
                + "EnemyTeam_ADPlayerPower=703 EnemyTeam_SupPlayerPower=704 "
                + "EnemyTeam_JunglePlayerID=71/SPa EnemyTeam_JunglePlayerPower=701",
            $"ManagerSetLane Result=2 VS_ID=7 {Tactics}",
        ], Sent);

        Report.IngameLane(mine, theirs, 0, 0, 0, 0, Lane.Mid, false, false);
        Report.IngameLane(mine, theirs, 0, 0, 0, 0, Lane.Top, true, false);
        Report.IngameLane(mine, theirs, 0, 0, 0, 0, Lane.Top, true, true);
        // The first two names belong to the call checked above. ManagerSetLane follows each lane
        // event and is filtered out, which leaves the names made from the flags: no jungler, mine,
        // both.
        Assert.Equal(["Ingame_MidLane", "Ingame_MyJungleTopLane", "Ingame_BothJungleTopLane"],
            sink.Names.Skip(2).Where(name => name != "ManagerSetLane"));
    }

    [Fact]
    public void OnlyATeamfightsIntervalHasASign()
    {
        // The team powers are sums over one row of the table: 110 to 114 make 560 and 710 to 714
        // make 3560, so the teamfight's interval is 560 - 3560 = -3000. The operation uses the
        // next row, 610 and 3610, and gives 3000 without the sign.
        Report.IngameTeamfight(mine, theirs, 50, 44, -6, 4);
        Report.IngameOperation(mine, theirs, 44, 47, 3, 6);

        Assert.Equal(
        [
            $"Ingame_Teamfight Time=0 VS_ID=7 MyteamTeamfightPower=12 EnemyTeamfightPower=72 {LineUps} "
                + "MyteamPower=560 EnemyPower=3560 PowerInterval=-3000 Result=4 BefoVP=50 ResultAddVP=-6 ResultVP=44",
            $"ManagerSetTeamfight Result=4 VS_ID=7 {Tactics}",
            $"Ingame_Operation Time=0 VS_ID=7 MyteamOperationPower=13 EnemyOperationPower=73 {LineUps} "
                + "MyteamPower=610 EnemyPower=3610 PowerInterval=3000 Result=6 BefoVP=44 ResultAddVP=3 ResultVP=47",
            $"ManagerSetOperation Result=6 VS_ID=7 {Tactics}",
        ], Sent);
    }

    [Fact]
    public void ACardIsReportedAsItStandsAtEachEvent()
    {
        // One card is reported, changed and reported again, and the events are read only at the
        // end. An event that kept the card instead of its values at the time would show "EVb" in
        // the first line too.
        var card = mine.topPlayer;
        Report.PalyerIn(card);
        (card.type, card.playerName) = ("EV", "b");
        Report.PalyerIn(card);
        Report.PalyerIn(new Player(card) { playerID = 99 });

        Assert.Equal(["PlayerIn Playerinfo=10/SPa", "PlayerIn Playerinfo=10/EVb", "PlayerIn Playerinfo=99/EVb"], Sent);
    }

    [Fact]
    public void AnOnlineMatchReportsBothManagers()
    {
        (FBData.instance.multiplay, MultiPlay.instance.crushMatch, GoogleLogin.instance.uid) = (true, true, "me");
        // Rate and points are reported as one number, the rate times 100 plus the points: 6 and
        // 150 give 750, and the user's 2 and 40 give 240.
        FBData.instance.enemyTeam = new MultiTeam { multiID = "rival", rate = 6, vsPoint = 150 };
        (Ingame.instance.yourTaeamWin, Ingame.instance.plusVspoint, game.Data.rate, game.Data.vsPoint) = (true, 15, 2, 40);

        Report.IngameResult(mine, theirs, 31);
        Report.IngameTeamfight(mine, theirs, 0, 0, 0, 7);

        Assert.Equal(
        [
            "IngameResult GameType=Multi_Crush GameEndTime#31 GameWin=True VS_ID=rival MyteamName=Side1 MyteamLanePower#11 "
                + "MyteamTeamfightPower#12 MyteamOperationPower#13 EnemyName=Side7 EnemyLanePower#71 EnemyTeamfightPower#72 "
                + $"EnemyOperationPower#73 {LineUps} MyRateVspoint#240 EnemyRateVspoint#750 PlusVspoint#15",
            $"ManagerSetResult Result=True VS_ID=rival {Tactics}",
            $"ManagerSetResult Result=False VS_ID=me {Tactics}",
        ], Sent[..3]);
        // The last two events are the managers' reports on the teamfight. The user's result is 7
        // and the rival's is the same fight seen from the other side, 3.
        Assert.Equal(["7", "3"], sink.Events[^2..].Select(sent => sent["Result"]));
    }

    [Fact]
    public void CareerEventsHaveTheirExactNamesAndKeys()
    {
        (game.Data.Gold, game.Data.selLeagueDiffcult) = (120, 2);
        // The trait is reported in pairs of characters, starting from the third: "03" for the
        // lane, "x0" for the teamfight and "11" for the operation.
        var card = new Player { playerID = 5, type = "SP", playerName = "a", trait = "0003x011", level = 15, playerClass = 2 };
        card.PlusStat(70);

        // Some calls send more than one event: the failed enhancement also reports the second card
        // as gone, an achievement sends three names of growing detail, and an ad view sends two.
        // Keys are compared letter by letter, so a changed spelling fails here.
        Report.Gold(GoldType.MinusAllBox, 500);
        Report.ReinforcePlayer(mine.topPlayer, card, _sucess: false);
        Report.Trait(card);
        Report.AchievementComplete("A", AccountUI.Type.Quest);
        Report.VantorADView(ADtype.PlusExp);
        Report.NewLeague();
        Report.MatchActiveteItem(new MatchItem { type = MatchItem.Type.ExpBoost, matchNum = 3 });
        Report.LoadData("local", "cloud", 1);
        Report.SaveLoadComplete(mine, "1.0", _save: false);

        Assert.Equal(
        [
            "Player_Gold goldType=MinusAllBox goldGet=500 CurrentGold=120",
            "Reinforce ReinforceMainPlayer=SPa ReinforceMainClass#1 ReinforceSubPlayer=SPa ReinforceSubClass#2 "
                + "ReinforceSucess=False",
            "PlayerOut Playerinfo=5/SPa PlayerLv#15 PlayerClass#2",
            "Player_Trait playerOriginIfo=5/SPa playerOriginTotal=70 playerOriginLane=67 playerOriginTeamfigt=70 "
                + "playerOriginOperation=59 Lane=03 Teamfight=x0 Opration=11",
            "Achievement", "Achievement_Quest", "Achievement_Quest/A", "ADView", "ADView_PlusExp",
            "NewLeague League=KR LeagueDiffcult#2",
            "MatchItem MatchItemType=ExpBoost MatchItemMatchNum#3 MatchItemAuto=False",
            "LoadData CloudSaveDate=cloud LocalSaveDate=local selDataLoad=LocalData",
            "LoadComplete TopPlayerID#10 JunglePlayerID#11 MidPlayerID#12 ADPlayerID#13 SupPlayerID#14 "
                + "TopPlayerLevel=1 JunglePlayerLevel=1 MidPlayerLevel=1 ADPlayerLevel=1 SupPlayerLevel=1 TopPlayerRating=0 "
                + "JunglePlayerRating=0 MidPlayerRating=0 ADPlayerRating=0 SupPlayerRating=0 Gold=120 Version=1.0",
        ], Sent);
    }

    [Fact]
    public void ACrushResultListsTheOtherManagersUnderTheUsersId()
    {
        GoogleLogin.instance.uid = "me";
        // The user stands in the middle of the list, so the result must leave out "me" and close
        // the gap: a and b become Team1 and Team2, and Team3 stays without a name.
        MultiPlay.instance.crushTeamList = [.. new[] { "a", "me", "b" }.Select(id => new MultiTeam { multiID = id })];

        Report.SetUid();
        Report.CrushResult();

        Assert.Equal(["CrushResult Team1=a Team2=b Team3= Rate#7 Rank#4"], Sent);
        Assert.Equal("me", sink.Events[0].UserId);
    }

    [Fact]
    public void NothingIsComposedWhileNothingListens()
    {
        void ReportAMatch()
        {
            Report.IngameLane(mine, theirs, 0, 0, 0, 0, Lane.Top, true, true);
            Report.IngameTeamfight(mine, theirs, 0, 0, 0, 0);
            Report.IngameResult(mine, theirs, 0);
            Report.SaveLoadComplete(mine, "1.0", _save: true);
            Report.Gold(GoldType.AddGame, 1);
        }
        sink.IsListening = false;
        // A first round, not measured, takes the allocations that happen only once, such as those
        // of first use, so that the second round shows what a report costs by itself.
        ReportAMatch();

        // The counter covers the current thread only. Nothing that allocates may stand between
        // this line and the comparison, or the test fails for a reason of its own.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ReportAMatch();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(sink.Events);
    }

    /// <summary>
    /// Whole matches heard signed in, at home and online, as one digest of every event's name, keys and values in order.
    /// How the events are composed may change; what they say may not, so a new digest needs a reason of its own.
    /// </summary>
    [Fact]
    public void WholeMatchesSendWhatTheyAlwaysSent()
    {
        GoogleLogin.instance.login = true;
        // The first match is played at home and the second online with the sides exchanged. The
        // order matters, because the digest is taken over both in sequence.
        Ingame.instance.Simul(Contender(7), Contender(8));
        (FBData.instance.multiplay, GoogleLogin.instance.uid) = (true, "me");
        FBData.instance.enemyTeam = new MultiTeam { multiID = "rival" };
        Ingame.instance.Simul(Contender(8), Contender(7));

        string sent = string.Join('\n', Sent);
        Assert.Equal(MatchDigest, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(sent))));

        // The events travel to the server as any list of parameters would.
        string Wire(AnalyticsEvent sent) => JsonSerializer.Serialize(sent, WireFormat.Json);
        Assert.Equal(sink.Events.Select(sent => Wire(sent with { Parameters = [.. sent.Parameters] })), sink.Events.Select(Wire));
    }

    /// <summary>
    /// The SHA-256 of the lines of Sent, joined by line feeds, in upper-case hex. It also depends
    /// on Describe, TeamOf and Contender, so a change to the test's own numbers or format changes
    /// it too.
    /// </summary>
    const string MatchDigest = "F0298BF76EC6C132ED381D17DF9F5392A8870310B8C52EB6F948029E97249400";

    /// <summary>A team whose starters have powers of their own, which differ by team, position and phase.</summary>
    static Team Contender(int id)
    {
        var team = TeamOf(id);
        // For team 7 the lane powers are 77, 78, 70, 71, 72 and the teamfight powers all 72, since
        // 7 times the column leaves no remainder by 7; for team 8 these run from 72 to 76.
        // Operation runs from 71 to 75.
        foreach (var (column, card) in team.Starters.Index())
            (card.lanePower, card.teamfightPower, card.operationPower) = (70 + (id + column) % 9, 72 + id * column % 7, 71 + column);
        return team;
    }

    /// <summary>
    /// The mark keeps a text "5" apart from a number 5, which would otherwise read alike in the
    /// expected lines.
    /// </summary>
    static string Describe(AnalyticsParameter parameter) =>
        $"{parameter.Key}{(parameter.Text is null ? '#' : '=')}{parameter.Value}";

    /// <summary>A team whose numbers tell where they come from: a power's digits are its team, row and column.</summary>
    static Team TeamOf(int id)
    {
        var team = new Team { teamID = id, teamName = $"Side{id}", managerSet = "210301201" };
        (team.laneValue, team.teamfightValue, team.operationValue) = (id * 10 + 1, id * 10 + 2, id * 10 + 3);
        foreach (var (column, position) in Team.Positions.Index())
        {
            team[position] = new Player { playerID = id * 10 + column, type = "SP", playerName = "a" };
            // Row 0 holds the lane powers, row 1 the teamfight and row 2 the operation: for team
            // 7, row 1 and column 2 give 712. The digits stay readable as long as rows and columns
            // are below ten.
            for (int row = 0; row < team.power.GetLength(0); row++)
                team.power[row, column] = id * 100 + row * 10 + column;
        }
        return team;
    }
}
