namespace Tarvex.Game;

/// <summary>A candidate for the MVP of a match.</summary>
public readonly struct IngameData
{
    public readonly string playerName;
    public readonly Player.playerPosition position;
    public readonly float grade;

    /// <param name="i">The position, from 1 to 5.</param>
    public IngameData(int i, Team team, float grade)
    {
        position = (Player.playerPosition)i;
        playerName = team[position].playerName;
        this.grade = grade;
    }

    /// <summary>Of two equal grades the name that sorts first wins.</summary>
    public bool Beats(IngameData other) =>
        grade == other.grade ? StringComparer.InvariantCulture.Compare(playerName, other.playerName) < 0 : grade > other.grade;
}
