/*
 * Checks that the shop's packs and the rewards for seasons, crush placings, practice matches and
 * notices can all be drawn from the shipped cards. Rows come from Base as string arrays and are
 * addressed by column number, so a moved column breaks these tests. Rewards cuts the tail of a
 * reward row into triples, which are then grouped by kind.
 */
namespace Tarvex.Game.Tests;

public partial class ShippedContentTests
{
    const int StartingGold = 300;

    // The shop's slot types, and the reward tables' kinds.
    const string PackageSlot = "2", BoxSlot = "3", RenameSlot = "4";
    const string GoldReward = "0", BoxReward = "1", PackageReward = "2", CardReward = "3";

    [Fact]
    public void ShopHasWhatMailTheTutorialAndRenamingNeed()
    {
        var shop = Base("ShopItem").ToLookup(row => row[4]);
        Assert.Single(shop[RenameSlot]);
        // One row for each rating, in rising order.
        Assert.Equal(Ratings, shop[BoxSlot].Select(row => Int(row[6])));
        Assert.Equal(Ratings, shop[PackageSlot].Select(row => Int(row[6])));
        Assert.All(shop[BoxSlot], row => Assert.Equal("1", row[5]));
        Assert.All(shop[PackageSlot], row => Assert.Equal("0", row[5]));
        // A new career must be able to afford at least one box.
        Assert.Contains(shop[BoxSlot], row => Int(row[3]) <= StartingGold);
    }

    [Fact]
    public void EveryPackHasAWeightAndCardsForEveryRatingThatItDraws() =>
        Assert.All(Base("ShopItem").Where(row => row[4] != RenameSlot), row =>
        {
            Assert.Contains(Int(row[6]), Ratings);
            var weights = row[9].Split('|').Select(Float).ToList();
            Assert.All(Ratings, rating => Assert.True(weights[rating] > 0));
            var pool = BasePool.Where(card => row[7].Split('|').Contains(card.Season));
            // Column 6 is the lowest rating drawn: a pack with 3 needs cards rated 3, 4 and 5
            // among the seasons listed in column 7.
            Assert.Empty(Ratings.Skip(Int(row[6])).Except(pool.Select(card => card.Rating)));
        });

    [Fact]
    public void RewardBoxesCanBeDrawn()
    {
        // No reward takes limit 2, event cards alone: that pool lacks the low ratings.
        const string RewardDigits = @"^[23][013][0-5][1-9]$";
        Assert.All(Base("MatchCategory"), row => Assert.Matches(RewardDigits, row[4]));

        var links = Base("Notice").Select(row => row[5]).Where(link => link != "");
        // Exactly one notice may have a link, and what remains without its prefix is the same four
        // digits: slot type, limit, rating and amount.
        Assert.Matches(RewardDigits, Assert.Single(links).Replace("BtnBox", ""));

        // Season rows have one key column after the ID and crush rows have two, so their triples
        // begin at columns 2 and 3.
        var rewards = Base("RewardsSeason").SelectMany(row => Rewards(row[2..]))
            .Concat(Base("RewardsCrush").SelectMany(row => Rewards(row[3..]))).ToLookup(reward => reward[0]);
        Assert.All(rewards[BoxReward].Concat(rewards[PackageReward]), reward =>
            Assert.Matches("^[13]?[0-5] [1-9]$", $"{reward[1]} {reward[2]}"));
        Assert.All(rewards[CardReward], reward => Assert.StartsWith("3", CardOfKey(reward[1]).ID));
    }

    [Fact]
    public void EverySeasonResultHasAtMostOneRewardOfAKind()
    {
        Assert.Equal(Enumerable.Range(0, 10), Base("RewardsSeason").Select(row => Int(row[1])));
        // The save keeps one claimed flag for each kind.
        Assert.All(Base("RewardsSeason"), row => AssertUnique(Rewards(row[2..]).Select(reward => reward[0])));
    }

    [Fact]
    public void EveryCrushPlacingPaysGoldThenBoxes()
    {
        // Eight tiers with four placings each give 32 rows, ordered by tier and then by rank.
        var placings = from tier in Enumerable.Range(0, 8) from rank in Enumerable.Range(1, 4) select (tier, rank);
        Assert.Equal(placings, Base("RewardsCrush").Select(row => (Int(row[1]), Int(row[2]))));
        Assert.All(Base("RewardsCrush"), row => Assert.Matches(
            $"^{GoldReward}[{BoxReward}{PackageReward}]{{1,2}}$", string.Concat(Rewards(row[3..]).Select(reward => reward[0]))));
    }

    /// <summary>
    /// A reward is three columns: kind, item and amount. Unused places are filled with "None" and
    /// skipped.
    /// </summary>
    static IEnumerable<string[]> Rewards(string[] columns) => columns.Chunk(3).Where(reward => reward[0] != "None");
}
