namespace Tarvex.Game;

/// <summary>The season-end screen.</summary>
public sealed partial class Ending : SceneView<Ending>
{
    /// <summary>Runs on arrival: settles the competition that has just ended, and shows how it went.</summary>
    public void ShowEnding()
    {
        var result = LeagueData.instance.FinishCompetition();
        UPUI.instance.GoldCurrentUpdate();
        ShowResult(result);
        if (DataManager.instance.CheckMatchItem(MatchItem.Type.Auto))
            BtnOk();
    }

    public int RetrunRankReward(int _rank, float _diffcult) => LeagueData.instance.RankReward(_rank, _diffcult);

    public void BtnOk() => SceneManger.instance.SwtingScene(SceneManger.Scenes.Ending, SceneManger.Scenes.Main);
}
