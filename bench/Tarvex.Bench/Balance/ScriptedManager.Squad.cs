namespace Tarvex.Bench;

// What the manager does with the cards: the line-up, level points, enhancement and recombination.
sealed partial class ScriptedManager
{
    /// <summary>The best bench cards are kept in the hope of a duplicate or of chemistry; the rest are recombined.</summary>
    const int BenchKept = 20;

    /// <summary>A level still to be gained counts as this much power, so that a fresh card can oust a trained one.</summary>
    const float PromiseOfLevel = 0.15f;

    /// <summary>The ways to group cards in search of a line-up with chemistry. The first allows any five.</summary>
    static readonly Func<Player, object>[] Groupings =
        [_ => "", card => card.type, card => card.league, card => (card.league, card.type), card => card.team];

    List<Player> Bench => Data.subplayerList;
    IEnumerable<Player> Cards => Team.Starters.Concat(Bench);

    void FieldBestFive()
    {
        var worth = Cards.ToDictionary(card => card, Worth);
        var best = Groupings.SelectMany(grouping => Cards.GroupBy(grouping))
            .Select(cards => cards.OrderByDescending(card => worth[card]).DistinctBy(card => card.position).ToList())
            .Where(five => five.Count == Team.Size)
            .MaxBy(five => five.Average(card => worth[card]) + ChemistryOf(five))!;
        log.NewStarters += best.Count(Squad.instance.Swap);
    }

    float Worth(Player card) => card.totalPower + PromiseOfLevel * (Tuning.Levels.CardTop - card.level)
        - (Team.Starters.Contains(card) ? Squad.instance.totalTeamChamValue() : 0);

    static int ChemistryOf(List<Player> five)
    {
        var team = new Team();
        five.ForEach(card => team[card.position] = card);
        return Squad.instance.EnemyCheckTeamChame(team);
    }

    /// <summary>Points go to the three powers in turn.</summary>
    void SpendLevelPoints()
    {
        foreach (var card in Team.Starters)
        {
            while (card.levelPoint > 0)
            {
                int turn = (card.level - card.levelPoint) % MatchPhase.Count;
                int For(int phase) => turn == phase ? 1 : 0;
                LevelPoints.Spend(card, For(MatchPhase.Lane), For(MatchPhase.Teamfight), For(MatchPhase.Operation));
                log.LevelPoints++;
                matchesSinceNews = 0;
            }
        }
        Team.CalTeamValue();
    }

    bool Enhance()
    {
        foreach (var copies in Cards.GroupBy(card => card.playerID))
        {
            var main = copies.MaxBy(Worth)!;
            var material = copies.LastOrDefault(card => card != main, main);
            if (!Reinforce.instance.CanEnhance(main, material))
                continue;

            Reinforce.instance.ReinforceAdvenced(main, material, out _);
            log.Enhancements++;
            log.StarterEnhancements += Team.Starters.Contains(main) ? 1 : 0;
            return true;
        }
        return false;
    }

    bool Recombine()
    {
        if (Bench.Count < BenchKept + Tuning.Cards.RecombinedCards)
            return false;

        Transfer.instance.Recombine([.. Bench.OrderBy(card => card.totalPower).Take(Tuning.Cards.RecombinedCards)]);
        Opened(1);
        return true;
    }
}
