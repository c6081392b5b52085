using static Tarvex.Game.GoogleLogin;
using static Tarvex.Game.SceneManger;
using static Tarvex.Game.TutorialClass;

namespace Tarvex.Game;

// The progress code, and how a run begins or resumes from it.
public sealed partial class Tutorial
{
    /// <summary>Places in <see cref="checkPoint"/> and <see cref="tutorialCheckIDList"/>.</summary>
    const int TeamNamed = 0, MatchPlayed = 1, SquadSet = 2, Completed = 3, OnlineDone = 4, AccountDone = 5;

    /// <summary>The place in the catalogue of the match item that the player is given to try.</summary>
    public const int LessonItem = 2;

    const float MusicPause = 1;

    /// <summary>The code of each checkpoint. The last two are marks in different digits, and add up.</summary>
    public static readonly IReadOnlyList<int> checkPoint = [2, 3, 4, 5, 7, 700];

    /// <summary>The code of a career with every lesson behind it.</summary>
    public static int AllDone => checkPoint[OnlineDone] + checkPoint[AccountDone];

    public Routine StartTutorial()
    {
        ShopRewards.instance.rewardsOn = true;
        GiveLessonItem();
        overlay.OffersSkip = false;
        ProSwap(TutorialPointer.Welcome);
        ShowStep();
        yield return Wait.Seconds(MusicPause);
        AudioBGM.instance.PlayBGM(AudioBGM.BGMList.Tutorial);
        startGame = true;
        StartRoutine(CheckNewTutorial());
    }

    /// <summary>Takes up the tutorial where a restored career left it.</summary>
    public void Checkpoint() => transition.Start(CoCheckpoint());

    Routine CoCheckpoint()
    {
        // A save from before the first checkpoint has a team, and no more is needed there.
        int reached = checker == 0 ? TeamNamed : checkPoint.ToList().IndexOf(checker);
        Data.tutorialPassed = reached is not (TeamNamed or MatchPlayed or SquadSet);
        if (Data.tutorialPassed)
        {
            RestoreLessons();
            Account.instance.ActivateAchieve(AccountTask.Tutorial);
            yield break;
        }

        currentMessage = tutorialCheckIDList[reached];
        checkFirstIngame = tutorialClassesList.Take(currentMessage).Any(BeginsFirstMatch);
        ShopRewards.instance.rewardsOn |= reached == TeamNamed;
        if (reached == MatchPlayed)
            GiveLessonItem();

        // The overlay comes with the hub, which leaves no moment to wander off the step's panel.
        yield return Wait.Until(() => Screens[Scenes.Main].Active);
        StartRoutine(CheckNewTutorial());
        StartCheckTutorialOn();
    }

    void RestoreLessons()
    {
        checkState[OnlineLesson] = HasMark(OnlineDone);
        checkState[AccountLesson] = HasMark(AccountDone);
        if (checker == checkPoint[Completed])
            currentMessage = tutorialCheckIDList[Completed] + 1;
        else if (checkState.Contains(true))
            currentMessage = tutorialCheckIDList[checkState[OnlineLesson] ? OnlineDone : AccountDone];
        else
            MarkAllDone(AccountDone);
    }

    bool HasMark(int mark) => (mark == OnlineDone ? checker % 10 : checker % 1000 - checker % 100) == checkPoint[mark];

    void MarkAllDone(int standOn)
    {
        checker = AllDone;
        currentMessage = tutorialCheckIDList[standOn];
        Array.Fill(checkState, true);
    }

    void PassCheckpoint(bool save = true)
    {
        int code = Step.checker;
        if (code <= 0)
            return;

        // The two later lessons come in either order, and each keeps the other's mark.
        if (code >= checkPoint[OnlineDone] && checkState.Contains(true))
            checker = AllDone;
        else
            checker = checker < checkPoint[TeamNamed] ? checker + code : code;
        if (save)
            Data.SaveGame();
    }

    static bool BeginsFirstMatch(TutorialClass step) =>
        step is { proType: ProType.Etc, swapPro: (int)TouchAction.StartMatch }
            or { eventType: EventType.Etc, envetPro: (int)EventAction.StartMatch or (int)EventAction.ReleaseMatches };

    static void GiveLessonItem() => Data.matchItems[LessonItem].number = 1;

    /// <summary>A new career does not inherit the standing that an earlier one left on the account.</summary>
    static Routine CheckNewTutorial()
    {
        yield return Wait.While(() => GoogleLogin.instance.loging is LoginDec.Loging or LoginDec.Complete);

        // A career begun because the cloud copy could not be had keeps the rank, or its next upload would wipe the real one's.
        if (GoogleLogin.instance is not { loging: LoginDec.FBDataComplete, HasSeenCloud: true })
            yield break;

        foreach (int counter in (int[])[MatchStat.Played, MatchStat.Wins, MatchStat.WinStreak, MatchStat.LossStreak])
            Data.matchData[MatchStat.Online + counter] = 0;
        (Data.demoted, Data.rate, Data.vsPoint) = (0, 0, 0);
        Account.instance.seasonDataList = [];
        MultiPlay.instance.rewardSeason = false;
    }
}
