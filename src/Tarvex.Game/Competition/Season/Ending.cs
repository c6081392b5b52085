/*
 * Settles the finished competition and shows its result, then returns to the main scene through
 * BtnOk. ShowEnding must settle first, since the gold display, the result and the ranking are read
 * afterwards.
 */
namespace Tarvex.Game;

/// <summary>The season-end screen.</summary>
public sealed partial class Ending : SceneView<Ending>
{
    /// <summary>Indexed by <see cref="EndingText"/>.</summary>
    public string[] decList = [];

    /// <summary>Runs on arrival: settles the competition that has just ended, and shows how it went.</summary>
    public void ShowEnding()
    {
        var result = LeagueData.instance.FinishCompetition();
        UPUI.instance.GoldCurrentUpdate();
        ShowResult(result);
        // With the Auto item the screen leaves by itself, but only after the competition has been
        // settled.
        if (DataManager.instance.CheckMatchItem(MatchItem.Type.Auto))
            BtnOk();
    }

    public int RetrunRankReward(int _rank, float _diffcult) => LeagueData.instance.RankReward(_rank, _diffcult);

    public void BtnOk() => SceneManger.instance.SwtingScene(SceneManger.Scenes.Ending, SceneManger.Scenes.Main);

    void ShowResult(SeasonResult result)
    {
        backImage.Sprite = backSprites[result.Picture];
        decText.Text = decList[result.Verdict];
        rankText.Text = Invariant($"#{result.Rank}");
        rewardText.Show(result.Reward);
        worldsText.Text = Script.Line(Script.WorldsQualified);
        worldsText.Active = result.QualifiedForWorlds;
        rankCaption.Text = Script.Line(Script.FinalStanding);

        var ranking = LeagueData.instance.rankList;
        // FindIndex gives -1 if the user's team is missing, and Math.Max then opens the list at
        // the top. Row 6 opens it at row 2, and row 3 at row 0.
        int userRow = ranking.FindIndex(team => team.teamID == Team.UserID);
        loopVertical.Refill(ranking.Count, firstRow: Math.Max(0, userRow - RowsAboveUser));
    }
}
