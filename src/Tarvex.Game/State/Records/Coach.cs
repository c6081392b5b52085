namespace Tarvex.Game;

/// <summary>A coach card. No table holds any yet.</summary>
public sealed class Coach
{
    public string id = "", type = "", league = "", team = "", name = "";

    public Coach()
    {
    }

    public Coach(Coach other) => (id, type, league, team, name) = (other.id, other.type, other.league, other.team, other.name);
}
