using static Tarvex.Game.SceneManger;

namespace Tarvex.Testing;

/// <summary>Watches a running game for what must never happen to a career, whatever the player does.</summary>
sealed class CareerAudit
{
    readonly GameDriver game;
    readonly PlayRecord reached;

    /// <summary>How many league games the career had behind it whenever a competition stood at its start.</summary>
    readonly HashSet<int> competitionStarts = [0];

    readonly Queue<(byte[] File, string[] Career)> saves = new();
    Scenes screen;

    /// <summary>The league and friendly matches that were counted when the match screen opened.</summary>
    int countedBefore;

    public CareerAudit(GameDriver game, WatchedFolder folder, PlayRecord reached)
    {
        (this.game, this.reached) = (game, reached);
        folder.Saved += file =>
        {
            CheckGamesOfCompetition();
            saves.Enqueue((file, CareerState.Of(game)));
        };
    }

    int Counted => game.Data.matchData[MatchStat.Played] + game.Data.matchData[MatchStat.Friendly];

    public void CheckFrame()
    {
        var data = game.Data;
        if (game.Log.Errors is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");
        Require(data.Gold >= 0, "The gold is negative.");
        FollowScreen();

        int onlineMatches = reached.Matches[MatchKind.Ranked] + reached.Matches[MatchKind.Crush];
        Require(data.matchData[MatchStat.Online + MatchStat.Played] <= onlineMatches, "An online match was counted twice.");
        Require(screen != Scenes.IngameScene || Counted <= countedBefore + 1, "A match was counted twice.");
        CheckNewSaves();
    }

    /// <summary>Restores each new save in a game of its own, which must then hold the career that was saved.</summary>
    public void CheckNewSaves()
    {
        while (saves.TryDequeue(out var save))
        {
            using var other = new GameDriver(configure: platform => game.Platform with
            {
                Data = platform.Data,
                Backend = null,
                Analytics = null,
                Mixer = platform.Mixer,
                SystemLanguage = game.Data.selLanguage,
            });
            other.RunUntil(() => LanguageData.instance.IsTranslated);
            var record = SaveData.Decode(save.File) ?? throw new InvalidOperationException("A save is unreadable.");
            other.Complete(other.Data.LoadData(record));
            Squad.instance.CheckTeamChame(other.Data.playerTeam);

            Require(!other.Data.loadSeasonError, "A saved season cannot go on.");
            string[] restored = CareerState.Of(other);
            var (saved, found) = save.Career.Zip(restored).FirstOrDefault(line => line.First != line.Second);
            Require(restored.SequenceEqual(save.Career), $"A save restores differently:\n{saved}\n{found}");
            reached.SavesRestored++;
        }
        game.Scene.MakeCurrent();
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    void FollowScreen()
    {
        var now = game.Scene.Get<SceneManger>().ReturnScean();
        if (now == screen)
            return;

        screen = now;
        countedBefore = Counted;
        if (now == Scenes.IngameScene)
            reached.Matches[Ingame.Kind]++;
        if (now == Scenes.Ending)
            reached.Competitions++;
    }

    /// <summary>In every save, the table and the bracket hold exactly the games played since the competition began.</summary>
    void CheckGamesOfCompetition()
    {
        var league = game.Season.LeagueInPlay;
        var standing = league.leagueGroups.SelectMany(group => group.teamList).Where(team => team.teamID == Team.UserID);
        int games = standing.Sum(team => team.leagueWin + team.leagueLose)
            + league.playOffs.vsList.Where(series => series.Has(Team.UserID))
                .Sum(series => series.match.Count(result => result != LeagueVS.Match.None));

        int before = game.Data.matchData[MatchStat.Played] - games;
        if (games == 0)
            competitionStarts.Add(before);
        Require(competitionStarts.Contains(before), "The competition holds more or fewer games than were played.");
    }
}
