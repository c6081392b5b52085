using static Tarvex.Game.SceneManger;

namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    /// <summary>Whether a screen is the one shown, with no switch under way.</summary>
    public bool StandsOn(Scenes screen) =>
        Scene.Get<SceneManger>() is { IsSwitching: false } screens && screens.ReturnScean() == screen;

    /// <summary>Plays from the logo until the loading screen has begun the start-up.</summary>
    public void LeaveTitle()
    {
        RunUntil(() => StandsOn(Scenes.Title));
        if (Title.instance.popupObj.IsOpen)
            Tap(Words.Ok.Text);
        Tap(ShellWords.ClickToStart.Text);
        RunUntil(() => StandsOn(Scenes.Loading));
    }
}
