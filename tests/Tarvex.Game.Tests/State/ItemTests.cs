/*
 * Checks how mail texts and season rewards turn into items that can be handed out. Mail builds a
 * seven-field text, and ConvertMail splits it and sets the item, whose object is an amount, a shop
 * box or a card depending on its type. Values that fit nothing must end as an item of type None
 * instead of an exception, because the text comes from outside the game.
 */
namespace Tarvex.Game.Tests;

public sealed class ItemTests : IDisposable
{
    readonly GameDriver game = GameDriver.WithContent();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MailCarriesGoldBoxesAndTrainedCards()
    {
        var gold = Mail("Gold", "9");
        // Commas separate the fields, so one inside the message travels as %2C and is decoded
        // after the split.
        Assert.Equal(("key", "rival", "Owls", "gg, wp"), (gold.key, gold.sendingTeamUid, gold.sendingTeamName, gold.dec));
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), gold.date);
        Assert.Equal(1000, gold.item.itemObj);

        var box = Assert.IsType<ShopItem>(Mail("Boxs", "23").item.itemObj);
        Assert.Equal((Pack.Limit.OnlyAllLimit, Pack.Rating.gold), (box.pack.limit, box.pack._minRating));

        var card = Assert.IsType<Player>(Mail("Player", "100010004000007020000120").item.itemObj);
        var master = game.Data.FindCard(10001)!;
        // The gain 04 raises the lane power, but the level is read from the 07 that follows the
        // four gains; counted from the gains it would be 5.
        Assert.Equal((10001, 7, master.lanePower + 4), (card.playerID, card.level, card.lanePower));
        // The mailed card is a copy, so the master must stay at level 1.
        Assert.Equal(1, master.level);
    }

    /// <summary>
    /// Each value just misses: numbers past the end or below zero, a card ID that does not exist,
    /// and a card text that stops after the ID.
    /// </summary>
    [Theory]
    [InlineData(Item.Type.Gold, "10")]
    [InlineData(Item.Type.Gold, "-1")]
    [InlineData(Item.Type.Box, "7")]
    [InlineData(Item.Type.Boxs, "43")]
    [InlineData(Item.Type.Player, "999990000000001000000000")]
    [InlineData(Item.Type.Player, "10001")]
    public void AMailValueOutOfRangeIsNoAttachment(Item.Type type, string value)
    {
        var item = new Item { itemType = type };

        item.ConvertItemObjet(value);

        Assert.Equal(Item.Type.None, item.itemType);
    }

    [Fact]
    public void AMalformedMailKeepsItsKeyAndHasNoGift()
    {
        var mail = Mail("Jewels", "1");

        // The key survives a kind that cannot be read, so the mail can still be addressed.
        Assert.Equal(("key", Item.Type.None), (mail.key, mail.item.itemType));
    }

    [Fact]
    public void SeasonRewardsBecomeItems()
    {
        static SeasonReward Converted(SeasonReward.Type type, int value = 0, int count = 0)
        {
            var reward = new SeasonReward { type = type, value = value, value2 = count };
            reward.ConvertItem();
            return reward;
        }

        Assert.Equal(500, Converted(SeasonReward.Type.Gold, 500).item.itemObj);
        // The text 3232 is the value 23 and the count 2 behind a leading 3.
        Assert.Equivalent(new RewardItem("3232"), Converted(SeasonReward.Type.Package, 23, 2).item.itemObj);
        Assert.Equivalent(
            new RewardItem { type = Item.Type.Box, rating = Pack.Rating.platinum, value = 1 },
            Converted(SeasonReward.Type.Pack, 4, 1).item.itemObj);
        Assert.Equivalent(game.Data.FindCard(30002), Converted(SeasonReward.Type.Player, 30002).item.itemObj);
        // This reward has no item to give and is marked through rewardState instead.
        Assert.True(Converted(SeasonReward.Type.HallofFame) is { rewardState: true, item.itemType: Item.Type.None });
    }

    static GameMail Mail(string kind, string value)
    {
        var mail = new GameMail();
        mail.ConvertMail($"key,rival,Owls,gg%2C wp,{kind},{value},2026-03-04 05:06:07");
        return mail;
    }
}
