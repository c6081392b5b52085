namespace Tarvex.Server;

/// <summary>The computer-made teams that fill the ladder. They are the same on every server.</summary>
public static class HouseTeams
{
    const int Seed = 2026;

    /// <summary>Bronze is the fullest, since a newcomer meets nobody else.</summary>
    static readonly int[] TeamsPerTier = [44, 26, 20, 18, 16, 14, 12];

    /// <summary>The top tier has no ceiling, so its teams are spread over this many points.</summary>
    const int TopTierSpread = 300;

    /// <summary>How far from the weakest card to the strongest a team's cards stand, for each hundred rank points.</summary>
    const double PowerSharePerTier = 0.135;

    const int CardsToChooseFrom = 8;
    const int LevelPointsPerTier = 3;
    const int PhaseCount = 3;

    /// <summary>The teams are numbered from the weakest up.</summary>
    public static string IdOf(int index) => FormattableString.Invariant($"{UserId.HousePrefix}{index + 1:D15}");

    /// <summary>Stores the teams, over what they held before, and returns their number.</summary>
    internal static int Store(Tree tree, CardTable cards)
    {
        var random = new Random(Seed);
        string[] names = Resources.Lines("HouseTeamNames.txt");
        var byPosition = cards.BaseCards.ToLookup(card => card.Position);
        var (weakest, strongest) = (cards.BaseCards.Min(card => card.Power), cards.BaseCards.Max(card => card.Power));

        var standings = Standings(random).ToList();
        foreach (var (index, rank) in standings.Index())
        {
            string id = IdOf(index);
            double power = weakest + (strongest - weakest) * PowerSharePerTier * rank.Value / RankValue.PointsPerTier;
            foreach (var (position, key) in RecordKey.Starters.Index())
                tree.Set(DbPath.Join(DbPath.User(id), key), Starter(byPosition[position], power, rank.Tier, random).ToString());
            tree.Set(DbPath.Join(DbPath.User(id), RecordKey.ManagerSet), Tactics(random));
            tree.Set(DbPath.TeamNameOf(id), names[index]);
            tree.Set(DbPath.MatchDataOf(id), Counters(rank, random).ToString());
            tree.Set(DbPath.RankOf(id), rank.Value);
        }
        return standings.Count;
    }

    /// <summary>Spread evenly over each tier, weakest first.</summary>
    static IEnumerable<RankValue> Standings(Random random) =>
        from tier in Enumerable.Range(0, TeamsPerTier.Length)
        let spread = tier == RankValue.TopTier ? TopTierSpread : RankValue.PointsPerTier
        from place in Enumerable.Range(0, TeamsPerTier[tier])
        select new RankValue(tier, (int)((place + random.NextDouble()) * spread / TeamsPerTier[tier]));

    static PlayerKey Starter(IEnumerable<CardRow> cards, double power, int tier, Random random)
    {
        var nearest = cards.OrderBy(card => Math.Abs(card.Power - power)).Take(CardsToChooseFrom).ToList();
        int points = random.Next(Math.Max(tier - 1, 0) * LevelPointsPerTier, tier * LevelPointsPerTier + 1);
        int lane = random.Next(points / 2 + 1);
        int teamfight = random.Next(points - lane + 1);
        int classSteps = random.Next(tier / 2 + 1);
        var card = nearest[random.Next(nearest.Count)];
        return new(card.Id, points / PhaseCount, lane, teamfight, points - lane - teamfight, classSteps);
    }

    /// <summary>Any guides and picks, under the first digit's highest value, which marks tactics as custom.</summary>
    static string Tactics(Random random) =>
        ManagerSet.Highest[0] + string.Concat(ManagerSet.Highest.Skip(1).Select(highest => (char)random.Next('0', highest + 1)));

    /// <summary>A record that would have led to the standing.</summary>
    static MatchCounters Counters(RankValue rank, Random random)
    {
        const int PointsPerWin = 20;
        int losses = random.Next(2, 12) + rank.Tier * random.Next(3, 9);
        int wins = Math.Max(losses + rank.Value / PointsPerWin - random.Next(3), 1);
        return new(wins + losses, wins, WinStreak: 1, LossStreak: 0);
    }
}
