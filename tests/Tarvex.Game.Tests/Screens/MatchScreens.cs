/*
 * Brings the match screen into chosen states in both languages and photographs each one. The first
 * two tests start a real match, run until the map's current action meets a condition, then run on
 * briefly so that the picture shows the moment under way. The third puts up the waiting and error
 * states by hand and needs no match.
 */
namespace Tarvex.Game.Tests;

public sealed class MatchScreens
{
    [Theory, BothLanguages]
    public void FromTheIntroToTheEndScreen(string language)
    {
        bool english = language == GameDriver.English;
        using var game = GameDriver.WithCareer(seed: 3, language, GameDriver.WidestNameIn(language));
        var screen = game.MatchScreen;
        // A little weaker than the opponent, so that the match goes on long enough to show every kind of moment.
        var opponent = game.Data.playerTeamVsList[game.Data.LeagueCurrentRound - 1].secondTeam;
        // Adding the whole gap would level the two averages, so a little less is passed. With
        // averages of 70 and 64 the gap is 6, and PlayersPlusStat gets 4 in English and 2
        // otherwise.
        int gap = (int)Math.Round(MeanPower(opponent) - MeanPower(game.Data.playerTeam));
        game.Data.playerTeam.PlayersPlusStat(gap + (english ? -2 : -4));
        game.Data.accountPlayer.exp = 90;
        (game.Data.playerTeam.supPlayer.level, game.Data.playerTeam.supPlayer.exp) = (Tuning.Levels.CardTop, 0);
        MainBtn.instance.BtnAdvance();
        game.Run(1.4f);
        game.Photograph("match-intro");

        // Each call runs on from where the last one stopped, so these three moments must still
        // come in this order before the match ends.
        Photograph("match-gank", action => action.FirstGanks);
        Photograph("match-lane", action => action is { Lane: MatchLane.Bottom, Edge: not 0 });
        Photograph("match-operation", action => action is { Kind: MapAction.Type.Operation, Edge: not 0 });
        game.WatchMatch();
        game.Run(0.3f);
        game.Photograph("match-end");

        void Photograph(string name, Func<MapAction, bool> moment)
        {
            game.RunUntil(() => moment(screen.map.Action), GameDriver.LongestMatch);
            game.Run(0.5f);
            game.Photograph(name);
        }
    }

    static double MeanPower(Team team) => team.Starters.Average(card => card.totalPower);

    [Theory, BothLanguages]
    public void ATeamfightAndTheFinale(string language)
    {
        using var game = GameDriver.WithCareer(seed: 5, language, GameDriver.WidestNameIn(language));
        MainBtn.instance.BtnAdvance();
        foreach (var kind in new[] { MapAction.Type.Teamfight, MapAction.Type.Finale })
        {
            game.RunUntil(() => game.MatchScreen.map.Action.Kind == kind, GameDriver.LongestMatch);
            game.Run(0.75f);
            game.Photograph($"match-{kind}".ToLowerInvariant());
        }
    }

    [Theory, BothLanguages]
    public void WaitingForAnOpponentAndFailing(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        // No match is started here, so the scenes are switched by hand, and the main scene must be
        // turned off as the match scene comes on.
        SceneManger.instance[SceneManger.Scenes.Main].Active = false;
        SceneManger.instance.SceanOn(SceneManger.Scenes.IngameScene);
        game.MatchScreen.loadingObj.Active = true;
        game.Run(0.5f);
        game.Photograph("match-waiting");

        game.MatchScreen.loadingObj.Active = false;
        game.MatchScreen.MultiErrorOn();
        game.Run(0.5f);
        game.Photograph("match-error");
    }
}
