/*
 * Checks that the line-up's chemistry follows a change of starters. All five first share
 * everything, then the support card changes, and only the bonuses still shared may remain in the
 * powers.
 */
namespace Tarvex.Game.Tests;

public sealed class ChemistryTests
{
    /// <summary>
    /// A type such as 26SP counts as two traits, year and suffix: 26SU keeps the year, 25SU
    /// neither. Team names differ by case.
    /// </summary>
    [Theory]
    [InlineData("Owls", "26SP", "KR", "Owls/26/SP/KR")]
    [InlineData("Owls", "25SU", "KR", "Owls/-/-/KR")]
    [InlineData("Foxes", "26SU", "EU", "-/26/-/-")]
    [InlineData("owls", "1", "EU", "-/-/-/-")]
    public void TheStartersCarryTheBonusOfWhatAllFiveShareAndNoEarlierOne(string team, string tag, string league, string shared)
    {
        using var game = new GameDriver();
        var squad = game.Scene.Get<Squad>();
        var starters = game.Data.playerTeam = Teams.Even(Team.UserID, 70);
        foreach (var card in starters.Starters)
            (card.team, card.type, card.league) = ("Owls", "26SP", "KR");
        squad.CheckTeamChame(starters);

        squad.ChangeStarters(five => (five.supPlayer.team, five.supPlayer.type, five.supPlayer.league) = (team, tag, league));

        int bonus = shared.Split('/').Select((line, i) => line == "-" ? 0 : Tuning.Cards.teamChamValue[i]).Sum();
        Assert.Equal(shared, squad.teamChamStr().Replace('\n', '/'));
        Assert.Equal((bonus > 0, bonus), (squad.teamChamOn, squad.EnemyCheckTeamChame(starters)));
        Assert.Equal((70 + bonus, 15 * (70 + bonus)), (starters.midPlayer.totalPower, starters.totalValue));
    }
}
