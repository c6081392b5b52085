/*
 * Every turn draws one move, which works the game through its own screen and then makes the
 * matching change in the ledger. The test compares the two after each turn and recomputes every
 * card's powers from its master card. Ledger entries are values rather than references to cards,
 * so they stay valid when a restart loads new card objects.
 */
namespace Tarvex.Game.Tests;

/// <summary>Plays the squad screen at random, beside a ledger of the cards that the rules say the user owns.</summary>
public sealed class RandomSquadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoCardComesOrGoesButByTheRulesAndStartersCarryExactlyTheirChemistry(int seed)
    {
        using var game = GameDriver.WithCareer(seed);
        var dice = new Rng((ulong)seed);

        // Few teams, so that duplicates and chemistry are common.
        var pool = ShopData.instance.BasePool.GroupBy(card => card.team).Take(2).SelectMany(team => team).ToList();
        for (int i = 0; i < 110; i++)
            game.Give(dice.Pick(pool), playerClass: dice.Range(1, 6), points: dice.Range(0, 9));
        // Give adds to the bench without saving, so a restart would otherwise lose these cards.
        game.Data.SaveGame();
        game.OpenSquad();

        List<Entry> ledger = [.. Owned(game).Select(Entry.Of)];
        // A move that finds nothing to act on passes, so that longer runs do not wear the squad out.
        Action<GameDriver, Rng, List<Entry>>[] moves =
            [Swap, Swap, Swap, SpendPoint, SpendPoint, Enhance, Enhance, Recombine, Restart];
        HashSet<int> bonusesSeen = [];
        for (int turn = 0; turn < 70; turn++)
        {
            dice.Pick(moves)(game, dice, ledger);

            // Sorting the texts compares the cards without regard to their places, while
            // duplicates still have to match in number.
            Assert.Equal(ledger.Select(entry => entry.ToString()).Order(),
                Owned(game).Select(card => Entry.Of(card).ToString()).Order());
            int bonus = Squad.instance.EnemyCheckTeamChame(game.Data.playerTeam);
            bonusesSeen.Add(bonus);
            // Starters must carry the current bonus once and bench cards none, so a swap has to
            // take it off the card that leaves.
            Assert.All(game.Data.playerTeam.Starters, card => AssertPowers(game, card, bonus));
            Assert.All(game.Bench, card => AssertPowers(game, card, bonus: 0));
        }
        // Guards against a run in which the chemistry check proved nothing because the bonus
        // stayed the same.
        Assert.True(bonusesSeen.Count > 1, "The chemistry never changed.");
    }

    static List<Player> Owned(GameDriver game) => [.. game.Data.playerTeam.Starters, .. game.Bench];

    static void AssertPowers(GameDriver game, Player card, int bonus)
    {
        var expected = new Player(game.Data.FindCard(card.playerID)!);
        expected.PlusStat(TraitPoints.Parse(card.trait));
        // Class 1 adds nothing, and class 4 adds the first three steps. The chemistry bonus comes
        // on top.
        expected.PlusStat(bonus + Tuning.Cards.plusStat[..(card.playerClass - 1)].ToArray().Sum());
        Assert.Equal(
            (expected.totalPower, expected.lanePower, expected.teamfightPower, expected.operationPower),
            (card.totalPower, card.lanePower, card.teamfightPower, card.operationPower));
    }

    static void Swap(GameDriver game, Rng dice, List<Entry> ledger)
    {
        // A card whose player already starts in another position would be refused, so it is left
        // out. The ledger stays as it is because a swap changes no ownership.
        if (game.Bench.FindAll(card => !Squad.instance.StartsElsewhere(card)) is { Count: > 0 } free)
            game.Pick(dice.Pick(free));
    }

    static void SpendPoint(GameDriver game, Rng dice, List<Entry> ledger)
    {
        if (Owned(game).FindAll(card => card.levelPoint > 0) is not { Count: > 0 } trained)
            return;

        var card = dice.Pick(trained);
        // The entry is taken before the taps because spending the point changes the card itself.
        var (before, phase) = (Entry.Of(card), dice.Range(0, 3));
        game.Tap(game.RowOf(card).levelupObj);
        game.Tap(LevelPointUI.instance.upBtns[phase]);
        game.Tap(LevelPointUI.instance.okBtn);
        game.Tap(LevelPointUI.instance.closeBtn);

        // IndexOf finds the first equal entry. Which of several equal cards it stands for makes no
        // difference to the comparison.
        ledger[ledger.IndexOf(before)] = phase switch
        {
            0 => before with { Lane = before.Lane + 1 },
            1 => before with { Teamfight = before.Teamfight + 1 },
            _ => before with { Operation = before.Operation + 1 },
        } with
        { Points = before.Points - 1 };
    }

    static void Enhance(GameDriver game, Rng dice, List<Entry> ledger)
    {
        // Materials come from the bench only, while the main card may also be a starter.
        List<Player> Materials(Player main) => game.Bench.FindAll(card => Reinforce.instance.CanEnhance(main, card));

        if (Owned(game).FindAll(card => Materials(card).Count > 0) is not { Count: > 0 } mains)
            return;

        var main = dice.Pick(mains);
        var (before, material) = (Entry.Of(main), dice.Pick(Materials(main)));
        game.Tap(SquadUI.instance.reinforceBtn);
        game.Pick(main, material);
        game.Tap(SquadUI.instance.reinforceOkBtn);
        game.RunUntil(() => game.CanPress(BoxUI.instance.btnOK));
        // The outcome is left to chance, so it is read from the result screen, which has to happen
        // before OK closes it.
        bool success = game.Shows(Tutorial.instance.scriptList[Script.EnhanceSuccess]);
        game.Tap(BoxUI.instance.btnOK);
        game.Tap(SquadUI.instance.reinforceExitBtn);

        // If main card and material have equal entries, this removes one and the next line still
        // finds the other.
        ledger.Remove(Entry.Of(material));
        ledger[ledger.IndexOf(before)] = before with { Class = before.Class + (success ? 1 : 0) };
    }

    static void Recombine(GameDriver game, Rng dice, List<Entry> ledger)
    {
        if (game.Bench.Count < Tuning.Cards.RecombinedCards)
            return;

        List<Player> cards = [.. game.Bench.OrderBy(_ => dice.Next()).Take(Tuning.Cards.RecombinedCards)];
        game.Tap(SquadUI.instance.recomBtn);
        game.Pick(cards);
        game.Confirm(SquadUI.instance.recomOkBtn);

        cards.ForEach(card => ledger.Remove(Entry.Of(card)));
        // The drawn card is the last on the bench. Its entry comes from the master card, so the
        // draw itself must arrive with the master's class, level and points.
        ledger.Add(Entry.Of(game.Data.FindCard(game.Bench[^1].playerID)!));
        game.Tap(SquadUI.instance.recomExitBtn);
    }

    /// <summary>
    /// The ledger is left alone, so everything it lists must come back from the save.
    /// </summary>
    static void Restart(GameDriver game, Rng dice, List<Entry> ledger) => game.Restart().OpenSquad();

    readonly record struct Entry(int ID, int Class, int Level, int Points, int Lane, int Teamfight, int Operation)
    {
        public static Entry Of(Player card)
        {
            // The counter of total power is dropped here; AssertPowers covers it by way of the
            // whole trait.
            var (_, lane, teamfight, operation) = TraitPoints.Parse(card.trait);
            return new(card.playerID, card.playerClass, card.level, card.levelPoint, lane, teamfight, operation);
        }
    }
}
