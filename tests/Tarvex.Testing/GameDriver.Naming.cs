using static Tarvex.Game.SceneManger;

namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    /// <summary>A game without a career that stands on the screen where the team is named.</summary>
    public static GameDriver OnNamingScreen(string language = English)
    {
        var game = new GameDriver(language: language);
        game.RunUntil(() => game.StandsOn(Scenes.Title));
        SceneManger.instance.SwtingScene(Scenes.Title, Scenes.Start);
        game.RunUntil(() => game.StandsOn(Scenes.Start));
        return game;
    }
}
