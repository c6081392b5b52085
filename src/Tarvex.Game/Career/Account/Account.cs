using static Tarvex.Game.AccountBox.State;

namespace Tarvex.Game;

/// <summary>The quests, achievements and season tasks. A task pays as it completes, so a save holds both or neither.</summary>
public sealed partial class Account : SceneService<Account>
{
    bool hasCheckedIn;

    /// <summary>The daily quests that this run has completed since it last opened them.</summary>
    readonly HashSet<string> doneSinceOpening = [];

    /// <summary>Completes and announces the open task with this <see cref="AccountTask"/> number, if there is one.</summary>
    public void ActivateAchieve(int _id)
    {
        if (FindOpen(_id) is not { } task)
            return;

        if (accountItemList.Contains(task))
            doneSinceOpening.Add(task.ID);
        CompleteAndPay(task);
        NotificationUI.instance.ShowNotification(task, _loop: false);
    }

    public void CheckQuestDayMatch(int match)
    {
        foreach (var goal in AccountTask.DayMatchGoals.Where(goal => goal.Count == match))
            ActivateAchieve(goal.Task);
    }

    /// <summary>Completes the quests whose match goals the day's count passed in going from one number to the other.</summary>
    public void CheckQuestDayMatches(int from, int to)
    {
        foreach (var goal in AccountTask.DayMatchGoals.Where(goal => goal.Count > from && goal.Count <= to))
            ActivateAchieve(goal.Task);
    }

    /// <summary>Completes the quest of the daily match limit once a day's count has reached it.</summary>
    /// <remarks>Not while the server's day is unknown: that count may still hold matches of another day.</remarks>
    public void CheckDayLimit()
    {
        var data = DataManager.instance;
        if (data.dayMatch >= data.dayMaxMatch && TimeServer.instance.DayIsSettled)
            ActivateAchieve(AccountTask.DayLimit);
    }

    /// <summary>Opens the quests for a new day.</summary>
    public void ActiveDayQuest() => OpenQuests(keepDone: false);

    /// <summary>Reports that the player has come to the hub in this run.</summary>
    public void CheckIn()
    {
        hasCheckedIn = true;
        ActivateAchieve(AccountTask.CheckIn);
    }

    /// <summary>Opens the quests of a day that has begun. A player who is here already need not restart to check in.</summary>
    public void BeginDay() => BeginDay(keepDone: false);

    /// <summary>
    /// Opens the quests of a day that had begun before the game learnt the date. What this run did meanwhile was done
    /// on that day, and stays done.
    /// </summary>
    public void BeginKnownDay() => BeginDay(keepDone: true);

    void BeginDay(bool keepDone)
    {
        OpenQuests(keepDone);
        if (hasCheckedIn)
            CheckIn();
    }

    void OpenQuests(bool keepDone)
    {
        foreach (var quest in accountItemList.Where(quest => !keepDone || !doneSinceOpening.Contains(quest.ID)))
            quest.state = Activation;
        if (!keepDone)
            doneSinceOpening.Clear();
        AccountUI.instance.CheckShowList();
        Log.Debug("The daily quests are open");
    }

    /// <summary>Opens the tasks for a new ranked season.</summary>
    public void ActivateSeasonList()
    {
        accountSeasonList.ForEach(task => task.state = Activation);
        SortingList(accountSeasonList);
    }

    /// <summary>Completes, without a toast, the league achievements that a career has earned but does not hold.</summary>
    /// <param name="max">Each counter of <see cref="DataManager.leagueWinData"/>, less one.</param>
    public void CheckFirstAchieve(int[] max)
    {
        var earned = AccountTask.LeagueGoals.Zip(max, (goals, last) => goals.Where(goal => goal.Count <= last + 1));
        foreach (var task in earned.SelectMany(goals => goals).Select(goal => FindOpen(goal.Task)).OfType<AccountBox>())
            CompleteAndPay(task);
    }

    /// <summary>Notes and saves that the player went to review the game, which pays the first time only.</summary>
    public void CompleteReview()
    {
        var data = DataManager.instance;
        if (ReviewEntry is { } review)
        {
            CompleteItem(review);
            if (!data.reviewClick)
                Pay(review.Gold);
        }

        data.reviewClick = true;
        data.SaveGame();
    }

    static void CompleteAndPay(AccountBox task)
    {
        task.state = Complete;
        Pay(task.Gold);
        AccountUI.instance.CheckShowList();
    }

    static void Pay(int gold)
    {
        if (SceneManger.instance.ReturnScean() == SceneManger.Scenes.Main)
        {
            UPUI.instance.PlusGoldUpdate(gold);
            return;
        }

        DataManager.instance.Gold += gold;
        UPUI.instance.GoldCurrentUpdate();
    }

    /// <summary>
    /// A quest must have been opened for the day; any other task counts until it is complete. The review is among the
    /// other tasks, and the notice that asks for it promises its reward.
    /// </summary>
    AccountBox? FindOpen(int number) =>
        accountItemList.Find(quest => quest.Is(number) && quest.state == Activation)
        ?? accountAchievementList.Concat(accountSeasonList).Concat(accountEtcList)
            .FirstOrDefault(task => task.Is(number) && task.state != Complete);
}
