namespace Tarvex.Game;

/// <summary>Small routines that belong to no record.</summary>
public static class FncManager
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int picked = Rng.Rules.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
