using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

/// <summary>A signed-in game on the real server, with the means to set up its ladder and to play on it.</summary>
public abstract class LadderTest : IDisposable
{
    /// <summary>Noon on a Saturday in the game's time zone.</summary>
    protected static readonly DateTimeOffset Saturday = new(2026, 3, 7, 3, 0, 0, TimeSpan.Zero);

    protected readonly OnlineWorld online = new();
    protected GameDriver game = null!;

    protected static FBData Database => FBData.instance;
    protected static MultiPlay Ladder => MultiPlay.instance;
    protected static MultiPlayUI Page => MultiPlayUI.instance;
    protected static string Uid => GoogleLogin.instance.uid;

    public void Dispose()
    {
        online.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Message(int text) => Page.messageTxtList[text];

    protected void Join(string name = "Night Owls", string language = GameDriver.English, int seed = 1)
    {
        game = online.Join(name, seed, language);
        AwaitRanks();
    }

    protected void JoinOnSaturday(string name = "Night Owls", string language = GameDriver.English)
    {
        online.Clock.Now = Saturday;
        Join(name, language);
        AwaitCrush();
    }

    protected void AwaitCrush() => online.RunUntil(() => Database.crushState is not (LoginDec.Idle or LoginDec.Loging));

    /// <summary>Starts the game again with another standing on the server.</summary>
    protected void StandAt(int rankValue, int deficit = 0)
    {
        online.Operator.Set(DbPath.RankOf(Uid), rankValue);
        online.Operator.Set(FieldOf(Uid, RecordKey.Demoted), deficit);
        Restart();
    }

    protected void Restart()
    {
        online.Restart(game);
        AwaitRanks();
    }

    /// <summary>Stores a valid rival with the user's own line-up.</summary>
    protected void AddRival(string id, DbValue rankValue, string counters = "4,2,0,0")
    {
        var own = online.Operator.Get(DbPath.User(Uid));
        var keys = RecordKey.Starters.Append(RecordKey.ManagerSet);
        online.Operator.Replace(DbPath.User(id), [.. keys.Select(key => new DbLeaf(FieldOf(id, key), own.Child(key).Value))]);
        online.Operator.Set(DbPath.TeamNameOf(id), $"Team {id}");
        online.Operator.Set(DbPath.MatchDataOf(id), counters);
        online.Operator.Set(DbPath.RankOf(id), rankValue);
    }

    protected static string FieldOf(string userId, string key) => DbPath.Join(DbPath.User(userId), key);

    protected void EmptyLadder() => online.Operator.Remove(DbPath.Ranking);

    /// <summary>What the server holds once it has heard all that the game wrote.</summary>
    protected DbSnapshot Stored(string path)
    {
        online.Flush(game);
        return online.Operator.Get(path);
    }

    protected void Reload()
    {
        Database.ServerUpdateData();
        AwaitRanks();
    }

    protected void AwaitRanks() => online.RunUntil(() => !Database.IsLoadingRanks);

    protected void OpenPage()
    {
        game.Tap(ShellWords.Online.Text);
        game.Run(Tuning.Fades.Screen);
    }

    /// <summary>Plays a ranked match on the screen with a team too strong or too weak for any other result.</summary>
    protected void PlayRanked(bool win)
    {
        game.Data.playerTeam.PlayersMultyplyStat(win ? 5 : 0.2f);
        game.Tap(Page.matchBtn);
        game.WatchMatch();
        Assert.Equal(win, Ingame.instance.yourTaeamWin);
        game.Tap(game.MatchScreen.finalResultButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));
    }
}
