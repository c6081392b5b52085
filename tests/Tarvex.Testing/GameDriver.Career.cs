using static Tarvex.Game.SceneManger;

namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    /// <summary>A game that stands in the hub with a new career, all tutorials behind it and nothing open.</summary>
    public static GameDriver WithCareer(int seed = 1, string language = English, string teamName = "Night Owls",
        Func<GamePlatform, GamePlatform>? configure = null)
    {
        var game = new GameDriver(seed, language, configure).StartCareer(teamName);
        return game.Restart();
    }

    /// <summary>Ends the game without warning and plays from the logo to the hub on the same data.</summary>
    public GameDriver Restart()
    {
        Launch();
        LeaveTitle();
        RunUntil(() => StandsOn(Scenes.Main));
        Data.tutorialPassed = true;
        FrontMenu.instance.StartCheck();
        return this;
    }
}
