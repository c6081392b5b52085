/*
 * Fills the account panel from the player's data and keeps track of the open tab. ShowAccount
 * fills the whole panel and opens the quests; after that, a click on a tab goes through
 * ToggleControl, Mark and ShowTasks. The flags in isOnToggle are the shared record of the open
 * tab: CheckShowList and the cells of the task list both read them through CheckToggleType.
 */
namespace Tarvex.Game;

/// <summary>The hub's account panel: the manager's level and records, the tasks, and past ranked seasons.</summary>
public sealed partial class AccountUI : SceneView<AccountUI>
{
    /// <summary>The kind of a task, and the tab that lists it.</summary>
    public enum Type { Quest, Achievement, Season, Etc }

    /// <summary>Which tab is shown, in the order of <see cref="Type"/>.</summary>
    public readonly bool[] isOnToggle = new bool[Enum.GetValues<Type>().Length];

    /// <summary>Indexed by <see cref="AccountText"/>.</summary>
    public List<string> accountTxtList = [];

    static DataManager Data => DataManager.instance;

    public void ShowAccount()
    {
        ShowLevel();
        accountText.Text = CareerText();
        Mark(Type.Quest);
        ShowQuestList();
        ShowSeason();
        Tutorial.instance.CheckAccountTutorial();
    }

    public void ToggleControl(Type _type)
    {
        // A tab that is open already neither clicks nor refills its list.
        if (isOnToggle[(int)_type])
            return;

        Log.Debug($"Account tab {_type}");
        Click();
        // Marked before the list is refilled: cells look up their index in the marked tab's tasks,
        // and under the old mark could show the wrong task or run past the end.
        Mark(_type);
        ShowTasks(_type);
    }

    public void BtnDayQuest() => ToggleControl(Type.Quest);
    public void BtnAchievement() => ToggleControl(Type.Achievement);
    public void BtnSeason() => ToggleControl(Type.Season);
    public void BtnEtc() => ToggleControl(Type.Etc);

    public void ShowQuestList() => ShowTasks(Type.Quest);
    public void ShowAchievement() => ShowTasks(Type.Achievement);
    public void ShowSeasonList() => ShowTasks(Type.Season);
    public void ShowEtc() => ShowTasks(Type.Etc);

    /// <summary>Lists the past ranked seasons.</summary>
    public void ShowSeason() => scrollSeasonRect.Refill(Account.instance.seasonDataList.Count);

    /// <summary>
    /// IndexOf gives -1 while no tab is marked, as before the first ShowAccount, and Max turns that
    /// into 0, which is Quest.
    /// </summary>
    public Type CheckToggleType() => (Type)Math.Max(0, Array.IndexOf(isOnToggle, true));

    /// <summary>Lists the open tab's tasks anew, if the panel is on screen.</summary>
    public void CheckShowList()
    {
        // Tasks also complete while the panel is closed. Nothing is lost by skipping those, as
        // ShowAccount fills the list again.
        if (IsShown)
            ShowTasks(CheckToggleType());
    }

    /// <summary>How many quests, achievements and season tasks are open.</summary>
    public int CheckNumberAct() => Account.instance.SavedTasks.Count(task => task.state == AccountBox.State.Activation);

    void ShowLevel()
    {
        var manager = Data.accountPlayer;
        int need = Level.instance.playerLevelData.CurrentMaxExp(manager);
        crest.Show(Data.playerTeam);
        levelText.Text = Invariant($"Lv {manager.level}");
        expText.Text = Invariant($"{manager.exp}/{need}");
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0. A
        // need of 0 shows a full bar instead of dividing by it.
        expBar.Value = need > 0 ? (float)manager.exp / need : 1;
    }

    string CareerText()
    {
        var finishes = Data.leagueWinData;
        int finished = finishes[LeagueStat.Finished];
        // A block is where one kind of match begins in matchData; Played and Wins are offsets from
        // there.
        string Record(int block) =>
            RecordLine.Of(Data.matchData[block + MatchStat.Played], Data.matchData[block + MatchStat.Wins]);
        // The place shown is the counter's index plus one, so the counters must lie in order of
        // place from 0. Index 1 holding 4 reads as 2, the unit and (4).
        string Places(int counter) => Invariant($" {counter + 1}{AccountText.Line(AccountText.PlaceUnit)}({finishes[counter]})");

        return string.Join('\n',
            $"UID: {(GoogleLogin.instance.uid is { Length: > 0 } uid ? uid : "-")}",
            $"{AccountText.Line(AccountText.CareerRecord)}: {Record(MatchStat.Single)}",
            Invariant($"{AccountText.Line(AccountText.Competitions)}: {finished}{AccountText.Line(AccountText.CompetitionsUnit)}")
                + Places(LeagueStat.First) + Places(LeagueStat.Second) + Places(LeagueStat.Third),
            $"{AccountText.Line(AccountText.OnlineRecord)}: {Record(MatchStat.Online)}");
    }

    /// <summary>
    /// Clearing first keeps just one flag set. The toggle changes without notifying, so that its
    /// handler does not call ToggleControl again.
    /// </summary>
    void Mark(Type tab)
    {
        Array.Clear(isOnToggle);
        isOnToggle[(int)tab] = true;
        toggles.obj[(int)tab].SetWithoutNotify(true);
    }

    void ShowTasks(Type type)
    {
        var tasks = Account.instance.TasksOf(type);
        // The list is told only how many tasks there are and each cell fetches its own by index,
        // so the order must be settled before the refill.
        Account.instance.SortingList(tasks);
        scrollRect.Refill(tasks.Count);
        thanks.Active = type == Type.Etc;
        versionText.Text = AccountWords.Version.With(GamePlatform.instance.AppVersion);
    }
}
