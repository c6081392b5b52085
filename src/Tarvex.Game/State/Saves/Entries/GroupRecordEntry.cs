using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The saved wins and losses of a member of an international group.</summary>
readonly record struct GroupRecordEntry(int Group, int Wins, int Losses)
{
    public static GroupRecordEntry? Parse(string text) =>
        Fields.Integers(text) is [int group, int wins, int losses] ? new(group, wins, losses) : null;

    public override string ToString() => Fields.Join(Group, Wins, Losses);
}
