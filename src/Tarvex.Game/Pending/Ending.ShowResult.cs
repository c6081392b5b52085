namespace Tarvex.Game;

public sealed partial class Ending
{
    /// <summary>Fills the screen from the result and from <see cref="LeagueData.rankList"/>.</summary>
    void ShowResult(SeasonResult result)
    {
    }
}
