/*
 * Covers items that last for a number of matches: using an owned unit, taking it back, and
 * renewing it when it runs out. A small table replaces the shipped one, with two entries of type
 * 0, lasting 3 and 5 matches, and one of type 1. UseMatchItem and RenewMatchItem change the stock
 * and the active list, and Ingame's CheckAllMatchItem plays the part of one finished match.
 */
namespace Tarvex.Game.Tests;

public sealed class MatchItemTests : IDisposable
{
    const string Table = "ID,type,matchNum,value,dec\nshort,0,3,0,\nlong,0,5,0,\nboost,1,2,1.5,\n";

    readonly GameDriver game = GameDriver.WithContent(GameDriver.Korean, ("CSV/MatchItem.csv", Table));

    DataManager Data => game.Data;
    MatchItem Short => Data.matchItems[0];
    MatchItem Long => Data.matchItems[1];
    MatchItem Boost => Data.matchItems[2];

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneEntryOfATypeIsActiveAndOnlyIfItIsOwned()
    {
        Data.UseMatchItem("boost", true);
        Assert.Equal(0, Data.CheckMatchItemValue(MatchItem.Type.ExpBoost));

        Short.number = Long.number = Boost.number = 2;
        foreach (string id in new[] { "boost", "short", "short", "long" })
            Data.UseMatchItem(id, true);

        // The second short and the long are refused because their type is already active, so they
        // cost no unit. The list follows the order of types, not of use: boost was used first.
        Assert.Equal(["short", "boost"], Data.activeMatchItems.Select(item => item.ID));
        Assert.Equal([1, 2, 1], Data.matchItems.Select(item => item.number));
        Assert.Equal(1.5f, Data.CheckMatchItemValue(MatchItem.Type.ExpBoost));
        Assert.Equal(default, Data.ChoicesFor(Long));
    }

    [Fact]
    public void AUnitCanBeTakenBackOnlyBeforeItsFirstMatch()
    {
        Short.number = 1;
        Data.UseMatchItem("short", true);
        // The last unit is in use, and until a match is played it can be taken back but not
        // switched to renewal; after the match it is the other way round.
        Assert.Equal(new(InUse: true, CanSwitchUse: true, Renews: false, CanSwitchRenewal: false), Data.ChoicesFor(Short));
        Data.RenewMatchItem("short", true);
        Data.UseMatchItem("short", false);
        // Taking the unit back returns it to the stock and leaves renewal off, although it was
        // asked for just before.
        Assert.Equal((1, false, false), (Short.number, Short.auto, Data.CheckMatchItem(MatchItem.Type.Auto)));

        Data.UseMatchItem("short", true);
        Ingame.instance.CheckAllMatchItem();
        Data.UseMatchItem("short", false);
        Assert.Equal(new(InUse: true, CanSwitchUse: false, Renews: false, CanSwitchRenewal: true), Data.ChoicesFor(Short));
        Assert.Equal(0, Short.number);
    }

    [Fact]
    public void RenewalUsesUpTheOwnedUnitsAndThenStops()
    {
        Boost.number = 3;
        Data.UseMatchItem("boost", true);
        Data.RenewMatchItem("boost", true);
        List<(int Left, bool Renews, int Owned)> seen = [];

        for (int match = 0; match < 6; match++)
        {
            Ingame.instance.CheckAllMatchItem();
            var active = Data.CheckRetrunMatchItem("boost");
            seen.Add((active.matchNum, active.auto, Boost.number));
        }

        // A unit lasts two matches. The second match takes a new one at once, so 0 left is not
        // seen there; the fourth takes the last unit and switches renewal off, and the sixth ends
        // it.
        Assert.Equal([(1, true, 2), (2, true, 1), (1, true, 1), (2, false, 0), (1, false, 0), (0, false, 0)], seen);
        // The table entry keeps its full length, since the countdown runs on a separate active
        // entry.
        Assert.Equal((2, false), (Boost.matchNum, Boost.auto));
    }

    [Fact]
    public void ARenewedUnitKeepsItsPlaceInTheOrderOfTypes()
    {
        (Short.number, Boost.number, Boost.matchNum) = (2, 1, 9);
        Data.UseMatchItem("short", true);
        Data.UseMatchItem("boost", true);
        Data.RenewMatchItem("short", true);

        for (int match = 0; match < 3; match++)
            Ingame.instance.CheckAllMatchItem();

        // Short ran out after three matches and was renewed in front of boost, which has 9 - 3 = 6
        // left.
        Assert.Equal([("short", 3), ("boost", 6)], Data.activeMatchItems.Select(item => (item.ID, item.matchNum)));
    }
}
