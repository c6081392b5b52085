using static Tarvex.Game.SceneManger;

namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    /// <summary>A game that stands in the hub with a new career, all tutorials behind it and nothing open.</summary>
    public static GameDriver WithCareer(int seed = 1, string language = English, string teamName = "Night Owls",
        Func<GamePlatform, GamePlatform>? configure = null)
    {
        var game = new GameDriver(seed, language, configure).StartCareer(teamName);
        game.Data.SaveGame();
        return game.Restart();
    }

    /// <summary>Ends the game without warning and plays on the same data to a hub with nothing open.</summary>
    public GameDriver Restart() => RestartToGreeting().DismissGreeting();

    /// <summary>Restarts, and stops at the hub or a season's end that is due, with whatever greets the player.</summary>
    public GameDriver RestartToGreeting()
    {
        Launch();
        LeaveTitle();
        RunUntil(() => StandsOn(Scenes.Main) || StandsOn(Scenes.Ending));
        FrontMenu.instance.StartCheck();
        return this;
    }

    /// <summary>Closes the notice popup if it is open, and waits until the last toast has gone.</summary>
    public GameDriver DismissGreeting()
    {
        var notices = Scene.Get<NoticeUI>();
        if (notices.NoticeOn())
            notices.ExitBtn();
        RunUntil(() => !notices.NoticeOn() && NotificationUI.instance.boxList.Count == 0, seconds: 120);
        return this;
    }
}
