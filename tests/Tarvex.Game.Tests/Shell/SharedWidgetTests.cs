/*
 * Checks the texts that shared widgets put together from reward codes and tactics, in a game with
 * its content loaded.
 */
namespace Tarvex.Game.Tests;

public sealed class SharedWidgetTests
{
    [Fact]
    public void ABoxIsLabelledWithItsLimitRatingAndKindAndWithAPowerWhereItsRatingHasOne()
    {
        using var game = GameDriver.WithContent(GameDriver.English);
        var words = Tutorial.instance.scriptList;
        string Label(string reward) => RetrunIconText.instance.ReturnBoxText(new RewardItem(reward), totalPower: true);
        string power = words[Script.Total] + words[Script.PowerSuffix];
        // A box's lowest power is one above an entry of this table: the first entry for Bronze,
        // the last for Diamond. Rookie and Challenger boxes show no power line.
        var tops = Tuning.Cards.playerCalssTotalPower;

        Assert.Equal("Rookie Box", Label("2001"));
        Assert.Equal($"{words[Script.WithEventCards]} Bronze Box\n({power} {tops[0] + 1}~)", Label("2111"));
        Assert.Equal($"{words[Script.OnlyEventCards]} Diamond {words[Script.Package]}\n({power} {tops[^1] + 1}~)", Label("3251"));
        Assert.Equal("Challenger Box", Label("2361"));
    }

    [Fact]
    public void ATeamsGuidesAreNamedFromItsTacticsText()
    {
        using var game = GameDriver.WithCareer();
        var options = ManagerUI.instance.managerScripts[ManagerText.GuideOptions];
        var panel = new TeamInfo();

        // Copies the player's team with other tactics. The expected guide names come from the
        // loaded script list, and the player names must appear in the order of the starters.
        panel.ShowTeamInfo(new MultiTeam(game.Data.playerTeam) { managerSet = "021411111" });

        Assert.Equal([options[2], options[5], "Support"], panel.tactics.choices.Text.Split('\n'));
        Assert.Equal(game.Data.playerTeam.Starters.Select(card => card.playerName),
            panel.players.Select(card => card.teamName.Text));
    }
}
