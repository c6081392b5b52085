/*
 * Checks how a team's nine-digit tactics text becomes the number tables in its manager data.
 * Translate puts a text into a fresh team, runs CheckManagerSet and hands back the tables, and
 * Print flattens a table into text that can be compared. Tuning constants are divided out of the
 * cells, so the expected values are steps and signs that survive rebalancing. Copied text takes
 * another path, through ConvertToManagerList and ConvertManager, and is validated as a whole.
 */
using static Tarvex.Game.Tuning.Tactics;

namespace Tarvex.Game.Tests;

public sealed class TacticsTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Scene.Get<Manager>();

    public void Dispose() => game.Dispose();

    // Abilities are in steps, a row of lane, teamfight and operation for each position.
    [Theory]
    [InlineData("100411111", "0 0 0 | 0 0 0 | 0 0 0 | 0 0 0 | 0 0 0", "0 0 0 | 0 0 0 | 0 0 0 | 0 0 0 | 0 0 0")]
    [InlineData("010400000", "1 -2 0 | 2 -1 -1 | 1 -2 0 | 2 -1 -1 | 2 -1 -1", "1 0 0 | 0 0 0 | 1 0 0 | 0 0 0 | 0 0 1")]
    [InlineData("220422222", "-1 2 -2 | -2 1 0 | -2 1 -1 | -2 2 0 | -2 2 -1", "-1 0 0 | 0 0 0 | 0 0 0 | 0 0 0 | 0 0 0")]
    public void FocusAndPicksBecomeAbilitiesAndStakes(string managerSet, string abilities, string stakes)
    {
        var tables = Translate(managerSet);
        Assert.Equal(abilities, Print(tables.abilityValue, cell => cell / abilityPlus));
        Assert.Equal(stakes, Print(tables.vpValue, Math.Sign));
    }

    [Fact]
    public void GanksAndWeightsAreMovedWithoutChangingTheirTotals()
    {
        var tables = Translate("302011211");
        Assert.Equal([33 - gangPercent / 2, 34 + gangPercent, 33 - gangPercent / 2], tables.gangPercentValue);
        // Multiplying by 4 before the integer division keeps quarter steps from being cut to 0.
        // Each column sums to zero, as in 1+1-4+1+1+0, which is what leaves the totals unchanged.
        Assert.Equal("1 4 | 1 -1 | -4 -1 | 1 -1 | 1 -1 | 0 0", Print(tables.percentValue, cell => cell * 4 / teamfightPercent));
    }

    /// <summary>
    /// One bad place rejects the whole copy: 3210 is too short, x is no digit, and the 9 in
    /// 321901210 is out of range, so each gives 100411111.
    /// </summary>
    [Theory]
    [InlineData("321001210", "321001210")]
    [InlineData("3210", "100411111")]
    [InlineData("3x1001210", "100411111")]
    [InlineData("321901210", "100411111")]
    public void CopiedTacticsAreKeptOnlyWhenTheyAreNineDigitsInRange(string copied, string kept)
    {
        var team = new Team();
        Manager.ConvertToManagerList(copied);
        Manager.ConvertManager(team);
        Assert.Equal(kept, team.managerSet);
    }

    // The tables read each place on its own: what is not a digit, or not there, is 0, and a digit out of range does nothing.
    [Theory]
    [InlineData("3x1001210", "301001210")]
    [InlineData("3210", "321000000")]
    [InlineData("399499999", "300411111")]
    public void TablesAreMadeFromEachDigitAndLeaveTheTextAlone(string managerSet, string readAs)
    {
        var team = new Team { managerSet = managerSet };
        Manager.CheckManagerSet(team);
        // For 399499999 the equal text is 300411111: the ignored 9s match 0 in the second and
        // third places and 1 in the last five, the values that have no effect there.
        var expected = Translate(readAs);

        Assert.Equal(managerSet, team.managerSet);
        Assert.Equal(expected.abilityValue, team.managerData.abilityValue);
        Assert.Equal(expected.vpValue, team.managerData.vpValue);
        Assert.Equal(expected.percentValue, team.managerData.percentValue);
        Assert.Equal(expected.gangPercentValue, team.managerData.gangPercentValue);
    }

    static string Print(int[,] table, Func<int, int> scale) =>
        string.Join(" | ", table.Cast<int>().Select(scale).Chunk(table.GetLength(1)).Select(row => string.Join(' ', row)));

    ManagerData Translate(string managerSet)
    {
        var team = new Team { managerSet = managerSet };
        Manager.CheckManagerSet(team);
        return team.managerData;
    }
}
