using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game.Tests;

/// <summary>A signed-in game with the means to play a crush bracket, see a season end and claim what they pay.</summary>
public abstract class RewardTest : LadderTest
{
    /// <summary>Noon on a Saturday in the game's time zone.</summary>
    protected static readonly DateTimeOffset Saturday = new(2026, 3, 7, 3, 0, 0, TimeSpan.Zero);

    protected static CrushView Crush => Page.crushObj;
    protected static SeasonView Season => Page.seasonObj;

    protected string StoredBracket =>
        string.Join(' ', Enumerable.Range(0, CrushNode.NodeCount).Select(node => Stored(DbPath.CrushList(Uid)).Child($"{node}").Text));

    protected void JoinOnSaturday(string name = "Night Owls", string language = GameDriver.English)
    {
        online.Clock.Now = Saturday;
        Join(name, language);
        AwaitCrush();
    }

    protected void AwaitCrush() => online.RunUntil(() => Database.crushState is not (LoginDec.Idle or LoginDec.Loging));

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
