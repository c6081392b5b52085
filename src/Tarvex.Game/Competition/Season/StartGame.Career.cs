namespace Tarvex.Game;

// What a new career begins with.
public sealed partial class StartGame
{
    const float TutorialDelay = 1.5f;

    /// <summary>Founds the user's team in the first league, with its roster, gold and schedule. Nothing is saved yet.</summary>
    public void BeginCareer(string teamName)
    {
        var data = DataManager.instance;
        var team = data.playerTeam;
        team.teamName = teamName;
        team.teamID = Team.UserID;
        teamFirstTransfer();
        team.CalTeamValue();
        data.leagueList[0].MainGroup.teamList.Insert(0, team);

        data.Gold = Tuning.Season.StartingGold;
        FBAnlalytics.instance.Gold(FBAnlalytics.GoldType.AddFirst, data.Gold);
        UPUI.instance.GoldCurrentUpdate();
        UPUI.instance.teamNameUpdate();

        MultiPlay.instance.rewardSeason = false;
        LeagueData.instance.MakeScgedule();
        Squad.instance.CheckTeamChame(team);
    }

    public void teamFirstTransfer()
    {
        foreach (var position in Team.Positions)
            Transfer.instance.FirstTransfer(position);
        Log.Debug("Drew the starting roster");
    }

    /// <summary>Hands over to the tutorial. Start it there: this screen is hidden before it ends.</summary>
    public Routine NextTutorial()
    {
        SceneManger.instance.SwtingScene(SceneManger.Scenes.Start, SceneManger.Scenes.Tutorial);
        yield return Wait.Seconds(TutorialDelay);
        Tutorial.instance.StartRoutine(Tutorial.instance.CoNextEvent());
    }
}
