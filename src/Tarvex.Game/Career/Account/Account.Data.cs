using System.Globalization;

namespace Tarvex.Game;

public sealed partial class Account
{
    /// <summary>The daily quests.</summary>
    public List<AccountBox> accountItemList = [];

    public List<AccountBox> accountAchievementList = [], accountSeasonList = [], accountEtcList = [];

    /// <summary>The user's past ranked seasons.</summary>
    public List<SeasonData> seasonDataList = [];

    public List<AccountBox> TasksOf(AccountUI.Type type) => type switch
    {
        AccountUI.Type.Quest => accountItemList,
        AccountUI.Type.Achievement => accountAchievementList,
        AccountUI.Type.Season => accountSeasonList,
        _ => accountEtcList,
    };

    /// <summary>Sorts in place by the numeric value of the ID, and equal IDs by name.</summary>
    public void SortingListID(List<AccountBox> _list)
    {
        static int Number(AccountBox task) => int.TryParse(task.ID, CultureInfo.InvariantCulture, out int id) ? id : 0;

        _list.Sort((a, b) => Number(a) != Number(b) ? Number(a).CompareTo(Number(b)) : string.CompareOrdinal(a.name, b.name));
    }
}
