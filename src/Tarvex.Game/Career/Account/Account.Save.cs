namespace Tarvex.Game;

// The tasks' states in the progress record, which go by position.
public sealed partial class Account
{
    /// <summary>The tasks whose states are saved, in the order in which they are.</summary>
    public IEnumerable<AccountBox> SavedTasks =>
        accountItemList.Concat(accountAchievementList).Concat(accountSeasonList).OrderBy(task => task.ID, StringComparer.Ordinal);

    public void CheckSaveData(SaveData _saveData) => _saveData.achieveList.AddRange(SavedTasks.Select(task => (int)task.state));

    public void CheckLoadData(SaveData _saveData)
    {
        foreach (var (task, state) in SavedTasks.Zip(_saveData.achieveList))
        {
            if (Enum.IsDefined((AccountBox.State)state))
                task.state = (AccountBox.State)state;
        }
        if (_saveData.reviewClick)
            ReviewEntry?.state = AccountBox.State.Complete;
        Log.Debug("The tasks are restored");
    }
}
