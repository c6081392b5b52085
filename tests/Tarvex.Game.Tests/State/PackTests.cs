/*
 * Tests card packs: how a roll picks a rating, how a pack is narrowed, and which pool it draws
 * from. PlayerTransfer is the full draw, which rolls a rating, finds a card, puts a copy on the
 * bench and reports it to analytics. Tests that need exact results build their own Pack with
 * chosen weights or cards, while those on frequencies draw many times and allow a margin.
 */
using static Tarvex.Game.Pack;
using static Tarvex.Game.Player;

namespace Tarvex.Game.Tests;

public sealed class PackTests : IDisposable
{
    readonly RecordingAnalytics analytics = new();
    readonly GameDriver game;

    /// <summary>
    /// The game needs the recorder, and a field initializer cannot refer to another instance field,
    /// so it is created here.
    /// </summary>
    public PackTests() => game = GameDriver.WithContent(analytics);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Weights add up to the bounds 50, 80, 95, 99 and 100, and a roll on a bound belongs to the
    /// next rating. Rolls of 100 and above stay with 5, the last rating that has any weight.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(49.99f, 1)]
    [InlineData(50, 2)]
    [InlineData(99.5f, 5)]
    [InlineData(100, 5)]
    [InlineData(100.001f, 5)]
    public void ARollFallsIntoItsBucketAndNeverOffTheEnd(float roll, int rating) =>
        Assert.Equal(rating, new Pack { percent = [0, 50, 30, 15, 4, 1, 0] }.RatingOf(roll));

    [Fact]
    public void ANarrowedPackSharesItsRangeByWeight()
    {
        var pack = ForReward(Rating.silver, Limit.NotLimit, Rating.platinum, playerPosition.Mid);
        pack.percent = [40, 30, 15, 5, 6, 4];

        var cards = Enumerable.Range(0, 2000).Select(_ => pack.PlayerTransfer()).ToList();

        Assert.All(cards, card => Assert.Equal(playerPosition.Mid, card.position));
        Assert.DoesNotContain(cards, card => card.rating < 2);
        // Only the weights 15 and 5 share the range, so rating 2 gets 15/20 of 2000, about 1500
        // cards. The margin of 70 is over three standard deviations.
        Assert.InRange(cards.Count(card => card.rating == 2), 1430, 1570);
        Assert.InRange(cards.Count(card => card.rating > 3), 0, 2);
        // Narrowing the reward must not reach the shop's own pack, which is still open to all
        // positions.
        Assert.Equal(playerPosition.All, ShopData.instance.shopItemsList[0].pack._position);
    }

    [Fact]
    public void ADrawPutsACopyOnTheBenchAndReportsIt()
    {
        var card = ShopData.instance.shopItemsList[0].pack.PlayerTransfer();

        Assert.Same(card, Assert.Single(game.Data.subplayerList));
        Assert.NotSame(card, game.Data.FindCard(card.playerID));
        Assert.Equal($"{card.playerID}/{card.type}{card.playerName}", Assert.Single(analytics.Events)["Playerinfo"]);
    }

    [Theory]
    [InlineData(new[] { 0, 2, 5 }, 2)]
    [InlineData(new[] { 2, 4 }, 4)]
    [InlineData(new int[0], 3)]
    public void WithNoCardOfTheRatingTheNearestIsDrawn(int[] inPool, int expected)
    {
        // All weight is on rating 3. From 0, 2 and 5 the nearest is 2; with 2 and 4 equally far
        // the higher one is taken; an empty pool still yields a card of rating 3.
        var pack = new Pack { percent = [0, 0, 0, 1], playerList = [.. inPool.Select(rating => new Player { rating = rating })] };

        Assert.Equal(expected, pack.PlayerTransfer().rating);
    }

    [Theory]
    [InlineData(Limit.CurrntLimt, "1 4")]
    [InlineData(Limit.InAllLimit, "1 3 4")]
    [InlineData(Limit.OnlyAllLimit, "3 4")]
    [InlineData(Limit.NotLimit, "1")]
    public void TheLimitChoosesThePool(Limit limit, string expected)
    {
        static Player Card(int id, string season) => new() { playerID = id, type = season };
        ShopData.instance.shopPlayerList =
            [[Card(1, "new"), Card(2, "old")], [Card(3, "old"), Card(4, "old")], [Card(5, "new")], [Card(4, "old")]];
        var pack = new Pack { limit = limit };

        pack.ModifySeasonPack(["new"]);
        // This pool is empty by the time ModifyPack runs, so the 4 expected for CurrntLimt cannot
        // come from reading it then. The old cards 3 and 4 pass while the old card 2 does not, so
        // the season narrows just the first pool.
        ShopData.instance.RunningEventPool.Clear();
        pack.ModifyPack(Rating.gold, Rating.challenger, playerPosition.All, limit);

        Assert.Equal(expected, string.Join(' ', pack.playerList.Select(card => card.playerID)));
    }
}
