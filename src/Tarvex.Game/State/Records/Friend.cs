namespace Tarvex.Game;

/// <summary>One entry of the friend list.</summary>
public sealed class Friend
{
    /// <summary>A <see cref="FriendData.friendState"/>.</summary>
    public int state;

    public MultiTeam team;

    public Friend() => team = new MultiTeam();

    /// <summary>Copies the team, but not the state.</summary>
    public Friend(Friend other) => team = new MultiTeam(other.team);
}
