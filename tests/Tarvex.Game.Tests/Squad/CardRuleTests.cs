/*
 * Pins the numbers behind enhancement, recombination and level points by calling the rule classes
 * directly, without the squad screen. Tests that use up cards run in a career and clear the bench
 * before each trial, so whatever is left there came from that trial. The level point tests need no
 * more than a Player built by hand.
 */
namespace Tarvex.Game.Tests;

public sealed class CardRuleTests
{
    /// <summary>
    /// Equal classes leave only the main card's factors: 3 with 3 gives 68.85. A lower material
    /// multiplies further, 3 with 1 giving 47.99, and a higher one divides. The result is not
    /// capped at 100, as 1 with 2 gives 109.89.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100)]
    [InlineData(3, 3, 100 * 0.85 * 0.81)]
    [InlineData(3, 1, 100 * 0.85 * 0.81 * 0.85 * 0.82)]
    [InlineData(4, 6, 100 * 0.85 * 0.81 * 0.77 / 0.91 / 0.895)]
    [InlineData(1, 2, 100 / 0.91)]
    [InlineData(1, 4, 100.0001)]
    public void TheChanceFallsWithTheMainClassAndRisesWithTheMaterials(int main, int material, double percent)
    {
        using var game = GameDriver.WithContent();
        float chance = Reinforce.instance.CalPercent(new() { playerClass = main }, new() { playerClass = material });
        Assert.Equal(percent, chance, 0.001);
    }

    /// <summary>
    /// The ends lie 15% below and above the chance and stop at 100. For 90 they are 76.5 and 103.5,
    /// told as 100; for 118 both reach 100 and one number remains.
    /// </summary>
    [Theory]
    [InlineData(90, "76.5~100%")]
    [InlineData(41, "34.8~47.1%")]
    [InlineData(118, "100%")]
    public void TheOddsAreToldAsARange(float percent, string text) => Assert.Equal(text, Reinforce.OddsText(percent));

    [Fact]
    public void RollsSucceedAsOftenAsTheChanceSaysAndAlwaysCostTheMaterial()
    {
        using var game = new GameDriver().StartCareer();
        var master = game.Master(2);
        int successes = 0;
        for (int roll = 0; roll < 1000; roll++)
        {
            game.Bench.Clear();
            var main = game.Give(master, playerClass: 5);
            int before = main.lanePower;
            Reinforce.instance.ReinforceAdvenced(main, game.Give(master), out bool success);

            Assert.Same(main, Assert.Single(game.Bench));
            Assert.Equal(success ? (6, before + Reinforce.StepBonus(6)) : (5, before), (main.playerClass, main.lanePower));
            successes += success ? 1 : 0;
        }
        float chance = Reinforce.instance.CalPercent(new() { playerClass = 5 }, new());
        // Of 1000 rolls, a tenth of the successes is the percentage. Its standard deviation is at
        // most 1.6 points, so a margin of 4 seldom fails by chance.
        Assert.InRange(successes / 10f, chance - 4, chance + 4);
    }

    [Fact]
    public void ARecombinationNeverGivesLessThanItsPreview()
    {
        using var game = new GameDriver().StartCareer();
        var from = Tuning.Cards.playerCalssTotalPower;
        // Each threshold belongs to the rating it opens: one point below the first gives 0, the
        // first itself 1.
        Assert.Equal([0, 1, 4, 5], new[] { from[0] - 1, from[0], from[^1] - 1, from[^1] }.Select(Transfer.instance.RatingFor));

        for (int trial = 0; trial < 120; trial++)
        {
            game.Bench.Clear();
            var cards = Team.Positions
                .Select(position => game.Give(game.Master(trial % 5, position), playerClass: 1 + trial % 3)).ToList();
            var drawn = Transfer.instance.Recombine(cards);

            Assert.Same(drawn, Assert.Single(game.Bench));
            Assert.InRange(drawn.rating, Transfer.instance.RatingFor(Transfer.AverageTotal(cards)), Player.TopRating);
            Assert.False(Transfer.instance.CanRecombine([drawn, drawn, drawn, drawn, drawn]));
        }
    }

    /// <summary>
    /// The first pair of digits counts gains in total power, the second those in lane power. In the
    /// first row lane power becomes 83, the three powers average 82.33 and the total rises from 81
    /// to 82. A total already above the average stays, and a counter stops at 99, which holds the
    /// last row to 71.
    /// </summary>
    [Theory]
    [InlineData("00000000", 81, 3, "01030000", 82)]
    [InlineData("05020301", 81, 1, "05030301", 81)]
    [InlineData("00000000", 90, 1, "00010000", 90)]
    [InlineData("98000000", 70, 1, "99010000", 71)]
    public void PointsAreRecordedInCountersOfTwoDigits(string trait, int total, int points, string newTrait, int newTotal)
    {
        var card = new Player { trait = trait, totalPower = total, lanePower = 80, teamfightPower = 81, operationPower = 83 };
        card.levelPoint = 3;
        LevelPoints.Spend(card, points, 0, 0);
        Assert.Equal((newTrait, newTotal, 80 + points, 3 - points),
            (card.trait, card.totalPower, card.lanePower, card.levelPoint));
    }

    [Fact]
    public void PointsThatACardLacksOrCannotRecordAreRefused()
    {
        // Lane power's counter is full at 99, so even one point there is refused although two are
        // available.
        var card = new Player { trait = "00990000", levelPoint = 2 };
        Assert.True(LevelPoints.CanSpend(card, 0, 1, 1));
        Assert.False(LevelPoints.CanSpend(card, 0, 2, 1));
        Assert.False(LevelPoints.CanSpend(card, 1, 0, 0));
        Assert.False(LevelPoints.CanSpend(card, 0, -1, 0));
    }
}
