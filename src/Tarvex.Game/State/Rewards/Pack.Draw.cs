namespace Tarvex.Game;

public sealed partial class Pack
{
    /// <summary>The cards that one package draws.</summary>
    public const int PackageSize = 5;

    /// <summary>How far a roll may pass the upper bound, which is the only way to the rating at that bound.</summary>
    const float LuckyBand = 0.001f;

    /// <summary>Draws one card onto the user's bench. Saving is left to the caller.</summary>
    public Player PlayerTransfer()
    {
        float roll = Rng.Rules.Range(WeightBelow((int)_minRating), WeightBelow((int)_maxRating) + LuckyBand);
        int rating = RatingOf(roll);
        Log.Debug($"A roll of {roll} draws rating {rating}");

        var card = new Player(Rng.Rules.Pick(Candidates(rating)));
        DataManager.instance.subplayerList.Add(card);
        FBAnlalytics.instance.PalyerIn(card);
        Log.Debug($"Card {card.playerID} joins the bench");
        return card;
    }

    /// <summary>Draws several cards onto the user's bench.</summary>
    public List<Player> Draw(int cards) => [.. Repeat(cards, _ => PlayerTransfer())];

    /// <summary>The rating whose bucket holds the roll. Past the last bucket it is the best that has any weight.</summary>
    public int RatingOf(float roll)
    {
        for (int rating = 0; rating < percent.Count; rating++)
        {
            if (roll < WeightBelow(rating + 1))
                return rating;
        }
        return Math.Max(0, percent.FindLastIndex(weight => weight > 0));
    }

    // Enumerable.Sum would add in double precision and move the edges of the buckets.
    float WeightBelow(int rating) => percent.Take(rating).Aggregate(0f, (sum, weight) => sum + weight);

    /// <summary>The cards of the rating, or else of the nearest rating that has any, the better one on a tie.</summary>
    List<Player> Candidates(int rating)
    {
        // The box is paid for by now, so even a pool with nothing for the position must give a card.
        var pool = playerList.Exists(FitsPosition) ? playerList : ShopData.instance.BasePool;
        int nearest = pool.Where(FitsPosition).Select(card => card.rating).MinBy(other => (Math.Abs(other - rating), -other));
        return FilterPlayerList(pool, nearest);
    }
}
