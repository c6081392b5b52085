using static Tarvex.Game.AccountBox.State;

namespace Tarvex.Game;

/// <summary>The quests, achievements and season tasks. A task pays as it completes, so a save holds both or neither.</summary>
public sealed partial class Account : SceneService<Account>
{
    bool hasCheckedIn;

    /// <summary>Completes and announces the open task with this <see cref="AccountTask"/> number, if there is one.</summary>
    public void ActivateAchieve(int _id)
    {
        if (FindOpen(_id) is not { } task)
            return;

        CompleteAndPay(task);
        NotificationUI.instance.ShowNotification(task, _loop: false);
    }

    public void CheckQuestDayMatch(int match)
    {
        foreach (var goal in AccountTask.DayMatchGoals.Where(goal => goal.Count == match))
            ActivateAchieve(goal.Task);
    }

    /// <summary>Opens the quests for a new day.</summary>
    public void ActiveDayQuest()
    {
        accountItemList.ForEach(quest => quest.state = Activation);
        AccountUI.instance.CheckShowList();
        Log.Debug("The daily quests are open");
    }

    /// <summary>Reports that the player has come to the hub in this run.</summary>
    public void CheckIn()
    {
        hasCheckedIn = true;
        ActivateAchieve(AccountTask.CheckIn);
    }

    /// <summary>Opens the quests of a day that has begun. A player who is here already need not restart to check in.</summary>
    public void BeginDay()
    {
        ActiveDayQuest();
        if (hasCheckedIn)
            CheckIn();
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

    /// <summary>A quest must have been opened for the day; any other task counts until it is complete.</summary>
    AccountBox? FindOpen(int number) =>
        accountItemList.Find(quest => quest.Is(number) && quest.state == Activation)
        ?? accountAchievementList.Concat(accountSeasonList).FirstOrDefault(task => task.Is(number) && task.state != Complete);
}
