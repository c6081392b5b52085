using static Tarvex.Game.Tuning.Cards;

namespace Tarvex.Game;

/// <summary>Recombines cards, and draws a new career's roster.</summary>
public sealed class Transfer : SceneService<Transfer>
{
    public readonly IReadOnlyList<int> playerCalssTotalPower = [.. Tuning.Cards.playerCalssTotalPower];

    public static int AverageTotal(IReadOnlyCollection<Player> cards) =>
        (int)MathF.Round(cards.Sum(card => card.totalPower) / (float)cards.Count);

    /// <summary>The lowest rating that cards of this average total are recombined into.</summary>
    public int RatingFor(int averageTotal) => playerCalssTotalPower.Count(threshold => averageTotal >= threshold);

    /// <summary>Whether these are as many different cards as a recombination takes, all of them on the bench.</summary>
    public bool CanRecombine(IReadOnlyCollection<Player> cards) =>
        cards.Count == RecombinedCards && cards.Intersect(DataManager.instance.subplayerList).Count() == RecombinedCards;

    /// <summary>Gives up bench cards for a newly drawn one, which joins the bench. Saving is left to the caller.</summary>
    public Player Recombine(IReadOnlyCollection<Player> cards)
    {
        if (!CanRecombine(cards))
            throw new ArgumentException("These cards cannot be recombined.", nameof(cards));

        foreach (var card in cards)
        {
            FBAnlalytics.instance.PalyerOut(card);
            DataManager.instance.subplayerList.Remove(card);
        }
        return Pack.ForReward((Pack.Rating)RatingFor(AverageTotal(cards)), Pack.Limit.CurrntLimt).PlayerTransfer();
    }

    /// <summary>Draws a new career's starter from the lowest-rated cards of the base pool.</summary>
    public void FirstTransfer(Player.playerPosition position)
    {
        bool anyPosition = position == Player.playerPosition.All;
        var candidates = ShopData.instance.BasePool
            .FindAll(card => card.rating == 0 && (anyPosition || card.position == position));

        var team = DataManager.instance.playerTeam;
        team.InputPositionPlayer(Rng.Rules.Pick(candidates));
        if (!anyPosition)
            FBAnlalytics.instance.PalyerIn(team[position]);
    }
}
