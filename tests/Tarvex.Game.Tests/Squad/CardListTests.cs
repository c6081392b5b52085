/*
 * Checks the order of the squad's card list under its sort tags, during enhancement and while
 * searching. Each test starts a career of its own, puts chosen cards on the bench and opens the
 * squad. Bench is the game's own list, which sorting rearranges in place, so an order to be
 * compared later has to be copied first.
 */
using static Tarvex.Game.SortingStat;

namespace Tarvex.Game.Tests;

public sealed class CardListTests
{
    [Fact]
    public void EachTagSortsByItsOwnValueAndTheNextPressTurnsTheOrder()
    {
        using var game = GameDriver.WithCareer();
        // The index counts the chosen cards, not the whole pool. Card 5 gets class 2 and 5 points,
        // hence level 6, so classes and levels both vary and repeat.
        foreach (var (i, card) in game.Data.playerList.Where((_, i) => i % 9 == 0).Index())
            game.Give(card, playerClass: 1 + i % 4, points: i % 7);
        var list = game.OpenSquad().scrollObj;
        // Zip pairs these with the tags by position, so the order must match the tags. Total power
        // is negated because its first press puts the strongest card on top.
        Func<Player, IComparable>[] values =
        [
            card => card.position, card => card.league, card => card.type, card => card.playerName, card => card.playerClass,
            card => card.level, card => card.team, card => -card.totalPower, card => card.lanePower, card => card.teamfightPower,
            card => card.operationPower,
        ];

        foreach (var (tag, value) in list.toggles.tags.Zip(values))
        {
            game.Tap(tag);
            var expected = game.Bench.OrderBy(value)
                .ThenByDescending(card => (card.totalPower, card.level)).ThenBy(card => card.playerName);
            // The second press must give the exact mirror of this copy, ties included.
            List<Player> up = [.. game.Bench];
            Assert.Equal(expected, up);

            game.Tap(tag);
            Assert.Equal(Enumerable.Reverse(up), game.Bench);
            Assert.Equal((tag.statType, true), (list.toggles.ActiveToggleType(out bool down), down));
            Assert.Same(up[^1], list.scroll.Cells[0].playerData);
        }
    }

    [Fact]
    public void CardsWithADuplicateLeadTheEnhancementListAndTheMarksEndWithIt()
    {
        using var game = GameDriver.WithCareer();
        var (single, twin) = (game.Give(game.Master(2)), game.Give(game.Master(1)));
        var strongTwin = game.Give(twin, playerClass: 8);
        var starter = game.Data.playerTeam.midPlayer;
        // The 40 points make this starter the strongest card, which the last step relies on.
        starter.PlusStat(40);

        var squad = game.OpenSquad();
        game.Tap(squad.reinforceBtn);
        Assert.Equal([strongTwin, twin, single], Reinforce.instance.reinforceList);
        Assert.False(game.RowOf(single).button.Interactable || game.RowOf(starter).button.Interactable);
        // Reversing the order swaps the twins, but the card without a duplicate stays last.
        squad.ScrollBySrot(StatType.totalPower, upDown: false);
        Assert.Equal([twin, strongTwin, single], Reinforce.instance.reinforceList);

        // An unmarked starter would sink to the end of the bench.
        game.Tap(squad.reinforceExitBtn);
        game.Pick(single);
        game.Tap(Words.Total.Text, inRow: SquadWords.Year.Text);
        Assert.Same(starter, game.Bench[0]);
    }

    [Theory, BothLanguages]
    public void TheSearchStepsThroughItsMatchesUntilTheOrderChanges(string language)
    {
        using var game = GameDriver.WithCareer(language: language);
        var sought = game.Data.playerList.MaxBy(card => card.playerName.Length)!;
        foreach (var card in game.Data.playerList.Where(card => card.playerName != sought.playerName).Take(60))
            game.Give(card);
        var (strong, weak) = (game.Give(sought, playerClass: 9), game.Give(sought));
        // Total power 1 puts this copy behind the strong one, which fixes the order of the two
        // matches.
        weak.totalPower = 1;
        var list = game.OpenSquad().scrollObj;

        // Dropping the first letter shows that a match may begin inside a name.
        game.Fill(list.searchObj.inputField, sought.playerName[1..]);
        // The third press wraps round to the first match.
        foreach (var (count, match) in new[] { ("1/2", strong), ("2/2", weak), ("1/2", strong) })
        {
            game.Tap(list.searchObj.button);
            Assert.True(game.Shows(count));
            Assert.Contains(game.Visible<PlayerSlot>(), row => row.playerData == match);
        }

        game.Tap(SquadWords.Name.Text);
        Assert.Equal(("", ""), (list.searchObj.inputField.Text, list.searchObj.listCount.Text));
    }
}
