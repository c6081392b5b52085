namespace Tarvex.Game;

// Who the user meets in a crush bracket.
public sealed partial class FBData
{
    /// <summary>The ladder places, upper end excluded, for the next opponent: two above the user, one below.</summary>
    public static (int Low, int High) CrushDrawRange(int place, int count, int drawn) =>
        place == 0 ? (1, count - 1)
        : place == count - 1 || drawn < CrushOpponents - 1 ? (0, place - 1)
        : (place + 1, count - 1);

    /// <summary>Draws copies, so that a placing in the bracket never overwrites a rank on the ladder.</summary>
    Routine DrawCrushOpponents(List<MultiTeam> ladder, List<MultiTeam> drawn)
    {
        HashSet<string> gone = [];
        for (int failures = 0; drawn.Count < CrushOpponents && failures < CrushAttempts;)
        {
            // A check marks a banned or impossible team, which leaves it out of the next draw, as does a record that
            // is no longer there at all.
            var field = ladder.FindAll(team => MultiPlay.IsUsers(team) || !team.benUser && !gone.Contains(team.multiID));
            if (field.Count < 2)
                yield break;

            var (low, high) = CrushDrawRange(Math.Max(0, field.FindIndex(MultiPlay.IsUsers)), field.Count, drawn.Count);
            var candidate = field[Rng.Rules.Range(low, high)];
            var check = CheckTeam(candidate);
            yield return check.Done;
            if (candidate.benUser)
                continue;
            if (check.Refused)
            {
                gone.Add(candidate.multiID);
                continue;
            }
            if (check.Succeeded)
                drawn.Add(new MultiTeam(candidate));
            else
                failures++;
        }
    }
}
