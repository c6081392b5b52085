namespace Tarvex.Game;

/// <summary>What a task pays or, for the day's match limit, how near to it the player is.</summary>
public sealed class TaskReward : Node
{
    public readonly Label value = Kit.Number();

    readonly Image coins = Kit.Coins();

    public TaskReward() => Add(Row(gap: 8, coins, value));

    public void Show(AccountBox task)
    {
        var data = DataManager.instance;
        bool counts = task.Is(AccountTask.DayLimit);
        Active = counts || task.Gold != 0;
        coins.Active = !counts;
        value.Text = counts ? Invariant($"{data.dayMatch}/{data.dayMaxMatch}") : task.reward;
        value.Color = counts ? Theme.Text : Theme.Gold;
    }
}
