using System.Globalization;

namespace Tarvex.Game;

// The four lists of tasks, and their order.
public sealed partial class Account
{
    /// <summary>The daily quests.</summary>
    public List<AccountBox> accountItemList = [];

    public List<AccountBox> accountAchievementList = [], accountSeasonList = [], accountEtcList = [];

    /// <summary>The user's past ranked seasons.</summary>
    public List<SeasonData> seasonDataList = [];

    public AccountBox? ReviewEntry => accountEtcList.Find(task => task.Is(AccountTask.Review));

    public List<AccountBox> TasksOf(AccountUI.Type type) => type switch
    {
        AccountUI.Type.Quest => accountItemList,
        AccountUI.Type.Achievement => accountAchievementList,
        AccountUI.Type.Season => accountSeasonList,
        _ => accountEtcList,
    };

    public void AddAndSplitList(AccountBox _accountBox) => TasksOf(_accountBox.type).Add(_accountBox);

    /// <summary>Marks the task that this is a copy of as complete, without paying it.</summary>
    public void CompleteItem(AccountBox _accountBox) => SetState(_accountBox, AccountBox.State.Complete);

    public void ActivateItem(AccountBox _accountBox) => SetState(_accountBox, AccountBox.State.Activation);

    /// <summary>Sorts in place: open tasks first and complete ones last, each as <see cref="SortingListID"/> does.</summary>
    public void SortingList(List<AccountBox> _list) =>
        _list.Sort((a, b) => a.state != b.state ? a.state.CompareTo(b.state) : CompareByID(a, b));

    /// <summary>Sorts in place by the numeric value of the ID, and equal IDs by name.</summary>
    public void SortingListID(List<AccountBox> _list) => _list.Sort(CompareByID);

    static int CompareByID(AccountBox a, AccountBox b)
    {
        static int Number(AccountBox task) => int.TryParse(task.ID, CultureInfo.InvariantCulture, out int id) ? id : 0;

        return Number(a) != Number(b) ? Number(a).CompareTo(Number(b)) : string.CompareOrdinal(a.name, b.name);
    }

    void SetState(AccountBox copy, AccountBox.State state)
    {
        var tasks = TasksOf(copy.type);
        tasks.Find(task => task.ID == copy.ID)?.state = state;
        SortingList(tasks);
    }
}
