using Tarvex.Backend;

namespace Tarvex.Game.Tests;

/// <summary>A signed-in game with the means to play a crush bracket, see a season end and claim what they pay.</summary>
public abstract class RewardTest : LadderTest
{
    protected static CrushView Crush => Page.crushObj;
    protected static SeasonView Season => Page.seasonObj;

    protected string StoredBracket =>
        string.Join(' ', Stored(DbPath.CrushList(Uid)).Children.Select(node => CrushNode.Parse(node.Text)));

    protected void OpenCrush()
    {
        OpenPage();
        game.Tap(LadderWords.Crush.Text);
        online.RunUntil(() => !Crush.loadingObj.Active);
        game.Step();
    }

    protected void RestartInCrush()
    {
        Restart();
        OpenCrush();
    }

    /// <summary>Plays the next crush game by its rules but without the screen, and gives it the result asked for.</summary>
    protected void PlayCrush(bool win)
    {
        using var match = new InstantMatch();
        Ladder.crushMatch = Database.multiplay = true;
        Ladder.AdvencedCrush();
        match.PlayOut();
        Ingame.instance.yourTaeamWin = win;
        GameDriver.PayMatch(Ingame.instance);
        Assert.Equal(win, Ingame.instance.yourTaeamWin);
        Ingame.instance.ClearKind();
    }

    protected void PlayCrush(string results)
    {
        foreach (char result in results)
            PlayCrush(result == 'W');
    }

    /// <summary>Presses the first claim button that is left, and sits through the reveal.</summary>
    protected void ClaimNext()
    {
        game.Tap(game.Visible<SeasonRewardSlot>().OrderBy(row => row.id).First(row => row.rewardBtn.Active).rewardBtn);
        while (BoxUI.instance.IsRevealing)
        {
            game.CloseReveal();
            game.Run(2);
        }
        game.Step();
    }

    /// <summary>The operator ends the first season with the user at a standing, and the game starts again.</summary>
    protected void EndSeasonAt(int rankValue)
    {
        online.Operator.Set(DbPath.RankOf(Uid), rankValue);
        Assert.True(online.Operator.EndSeason(SeasonKey.First));
        Restart();
    }

    protected void AcceptSeason()
    {
        game.Tap(Season.acceptBtn);
        game.Run(Tuning.Fades.Screen + 0.5f);
    }
}
