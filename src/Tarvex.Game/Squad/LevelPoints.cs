namespace Tarvex.Game;

/// <summary>The rule of spending a card's level points on its lane, teamfight and operation powers.</summary>
public static class LevelPoints
{
    /// <summary>A trait counter has two digits.</summary>
    const int MostInCounter = 99;

    /// <summary>Whether the card has the points, and its trait the room. A negative amount takes spent points back.</summary>
    public static bool CanSpend(Player card, int lane, int teamfight, int operation)
    {
        var spent = TraitPoints.Parse(card.trait);
        int[] counters = [spent.Lane + lane, spent.Teamfight + teamfight, spent.Operation + operation];
        return lane + teamfight + operation <= card.levelPoint && counters.All(counter => counter is >= 0 and <= MostInCounter);
    }

    /// <summary>Raises the powers and notes it in the trait. The total follows their average as far as its counter can.</summary>
    public static void Spend(Player card, int lane, int teamfight, int operation)
    {
        if (!CanSpend(card, lane, teamfight, operation))
            throw new ArgumentException("The card cannot spend these points.", nameof(card));

        var spent = TraitPoints.Parse(card.trait);
        int points = lane + teamfight + operation;
        int average = (card.lanePower + card.teamfightPower + card.operationPower + points) / 3;
        int total = Math.Clamp(spent.Total + average - card.totalPower, 0, MostInCounter);

        card.PlusStat(new TraitPoints(total - spent.Total, lane, teamfight, operation));
        spent = new TraitPoints(total, spent.Lane + lane, spent.Teamfight + teamfight, spent.Operation + operation);
        card.trait = spent.ToString();
        card.levelPoint -= points;
    }
}
