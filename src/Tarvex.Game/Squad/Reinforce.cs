using Tarvex.Backend;
using static Tarvex.Game.Tuning.Cards;

namespace Tarvex.Game;

/// <summary>Enhances a card by sacrificing a duplicate. Cards are the live records, followed by identity.</summary>
public sealed class Reinforce : SceneService<Reinforce>
{
    public const int maxClassLevel = PlayerKey.MaxClass;

    /// <summary>The top of the roll, and so the chance that cannot fail.</summary>
    const float Certain = 100.0001f;

    /// <summary>Classes of difference beyond this many change nothing.</summary>
    const int WidestGap = 7;

    const float LowestShown = 0.85f, HighestShown = 1.15f;

    /// <summary>The bench while a main card is being chosen.</summary>
    public List<Player> reinforceList = [];

    /// <summary>The bench cards that can be the chosen main card's material.</summary>
    public List<Player> fillterList = [];

    static List<Player> Bench => DataManager.instance.subplayerList;

    /// <summary>The power that a card gained by reaching a class.</summary>
    public static int StepBonus(int reachedClass) => plusStat[reachedClass - 2];

    /// <summary>The chance of success in percent. It can exceed 100.</summary>
    public float CalPercent(Player main, Player material)
    {
        float percent = basePercent;
        for (int passed = 0; passed < Math.Min(main.playerClass, maxClassLevel) - 1; passed++)
            percent *= baseReinforceVlaue - calReinforceValue * passed;

        int gap = main.playerClass - material.playerClass;
        for (int step = 1; step <= Math.Min(gap, WidestGap); step++)
            percent *= baseClassRinforceValue - calClassReinforceValue * step;
        for (int step = 1; step <= Math.Min(-gap, WidestGap); step++)
        {
            percent /= baseClassRinforceValue + calClassReinforceValue / step;
            if (step != -gap && percent >= Certain)
                return Certain;
        }
        return percent;
    }

    /// <summary>A chance as the user is told it: a range around the true value.</summary>
    public static string OddsText(float percent)
    {
        float Shown(float share) => Math.Min(100, MathF.Floor(percent * share * 10) / 10);

        var (low, high) = (Shown(LowestShown), Shown(HighestShown));
        return low == 100 ? "100%" : Invariant($"{low}~{high}%");
    }

    /// <summary>Whether both are the user's and below the top class, and the material is a duplicate on the bench.</summary>
    public bool CanEnhance(Player main, Player material) =>
        main != material && main.playerID == material.playerID
        && Math.Max(main.playerClass, material.playerClass) < maxClassLevel
        && Bench.Contains(material) && (Bench.Contains(main) || IsStarter(main));

    /// <summary>Uses up the material and rolls for the main card's next class. Saving is left to the caller.</summary>
    public void ReinforceAdvenced(Player main, Player material, out bool success)
    {
        if (!CanEnhance(main, material))
            throw new ArgumentException("The card cannot be enhanced with this material.", nameof(material));

        Bench.Remove(material);
        success = Rng.Rules.Range(0, Certain) <= CalPercent(main, material);
        if (success)
            main.PlusStat(StepBonus(++main.playerClass));

        if (Bench.Remove(main))
        {
            Bench.Insert(0, main);
        }
        else if (success)
        {
            DataManager.instance.playerTeam.CalTeamValue();
            FBData.instance.ServerUpdateSave();
        }
        FBAnlalytics.instance.ReinforcePlayer(main, material, success);
    }

    /// <summary>Lists the bench afresh, with the cards that have a duplicate marked.</summary>
    public void IntoReinforce() => SortingStat.instance.SortingReinforceList(reinforceList = [.. Bench]);

    public void FillteringPlayer(Player main) =>
        fillterList = Bench.FindAll(card => card != main && card.playerID == main.playerID);

    /// <summary>Adds the bonuses of every class that a card rebuilt from its master entry has passed.</summary>
    public void PlusClass(ref Player _player)
    {
        for (int reached = 2; reached <= Math.Min(_player.playerClass, maxClassLevel); reached++)
            _player.PlusStat(StepBonus(reached));
    }

    static bool IsStarter(Player card) => DataManager.instance.playerTeam.Starters.Contains(card);
}
