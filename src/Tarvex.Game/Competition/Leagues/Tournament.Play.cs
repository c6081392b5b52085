namespace Tarvex.Game;

// Plays the series in which the user has no part.
public sealed partial class Tournament
{
    public void AdvancedOtherPlayoff(int round)
    {
        foreach (var node in vsList.Where(node => node.round == round))
        {
            while (node.AwaitsSimulation)
                PlayGame(node);
        }
    }

    public void AdvancedOtherPlayoffsBefore(int round)
    {
        foreach (int earlier in Rounds.Where(other => other < round))
            AdvancedOtherPlayoff(earlier);
    }

    public void AllAdvancedPlayoffs() => AdvancedOtherPlayoffsBefore(int.MaxValue);

    /// <summary>Plays a round one game a frame.</summary>
    public Routine CoAdvancedOtherPlayoff(int round)
    {
        foreach (var node in vsList.Where(node => node.round == round))
        {
            while (node.AwaitsSimulation)
            {
                PlayGame(node);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Plays the bracket one round a frame.</summary>
    public Routine CoAllAdvancedPlayoffs()
    {
        foreach (int round in Rounds)
        {
            AdvancedOtherPlayoff(round);
            yield return Wait.Frame;
        }
    }

    /// <summary>Plays the first round, and one more for each round by which it lies after <paramref name="round"/>.</summary>
    public void AdvencedOtherPLayer(int round)
    {
        int first = Rounds.FirstOrDefault();
        AdvancedOtherPlayoffsBefore(first + (first - round + 1));
    }

    void PlayGame(TournamentVS node) => RecordGame(node, Ingame.instance.DecideAside(node.firstTeam, node.secondTeam));
}
