using static Tarvex.Game.SceneManger;

namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    public Tutorial Coach => Scene.Get<Tutorial>();

    /// <summary>Plays from the logo until the tutorial, new or resumed, is ready for a click.</summary>
    public GameDriver ReachTutorial()
    {
        LeaveTitle();
        RunUntil(() => Coach.overlay.NextClick != null);
        return this;
    }

    /// <summary>Presses only what the tutorial points at, until it has ended or the condition holds.</summary>
    /// <param name="beforeClick">Runs whenever a step is ready for its click.</param>
    public void FollowTutorial(Func<bool>? until = null, Action? beforeClick = null, string teamName = "Night Owls")
    {
        const int MostClicks = 100;
        bool Ended() => Data.tutorialPassed && !Coach.tutorialObj.Active && StandsOn(Scenes.Main) || until?.Invoke() == true;

        for (int clicks = 0; clicks < MostClicks; clicks++)
        {
            RunUntil(() => Ended() || Coach.overlay.NextClick != null || StandsOn(Scenes.Start) || AsksForOk(),
                LongestMatch, $"step {Coach.currentMessage} of the tutorial");
            if (Ended())
                return;

            if (StandsOn(Scenes.Start))
            {
                Fill(StartGame.instance.inputField, teamName);
                Tap(StartGame.instance.button);
            }
            else if (AsksForOk())
            {
                Tap(Words.Ok.Text);
            }
            else
            {
                beforeClick?.Invoke();
                RunUntil(() => Coach.overlay.NextClick != null);
                TapAt(Coach.overlay.NextClick!.Value);
            }
        }

        throw new InvalidOperationException($"The tutorial does not get past step {Coach.currentMessage}.");
    }

    bool AsksForOk() => PopupMassage.instance.popupObjMain.IsOpen && CanPress(Words.Ok.Text);

    void PassTutorials()
    {
        Data.tutorialPassed = true;
        Coach.checker = Tutorial.AllDone;
        Array.Fill(Coach.checkState, true);

        // Completed without its reward, so that the career begins with its starting gold.
        Account.instance.accountAchievementList.Find(task => task.Is(AccountTask.Tutorial))?.state = AccountBox.State.Complete;
    }
}
