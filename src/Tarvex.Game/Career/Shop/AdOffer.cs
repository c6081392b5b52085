using static Tarvex.Game.FBAnlalytics;

namespace Tarvex.Game;

/// <summary>The three rewards to choose from for one ad.</summary>
/// <param name="AutoMatches">Names the automatic-play item by the matches that it lasts.</param>
/// <param name="ExpFactor">Names the experience boost by its factor, exactly as the item table has it.</param>
public sealed record AdOffer(int Gold, int AutoMatches, float ExpFactor)
{
    public static readonly AdOffer Normal = new(Tuning.Offers.AdGold, AutoMatches: 3, ExpFactor: 1.1f);
    public static readonly AdOffer Bonus = new(Tuning.Offers.BonusAdGold, AutoMatches: 5, ExpFactor: 1.15f);

    public int ExpPercent => (int)MathF.Round((ExpFactor - 1) * 100);

    public void Grant(ADtype choice)
    {
        if (choice == ADtype.Gold)
        {
            UPUI.instance.PlusGoldUpdate(Gold);
            FBAnlalytics.instance.Gold(GoldType.AddAD, Gold);
        }
        else if (DataManager.instance.matchItems.Find(choice == ADtype.AutoMatch ? IsAutoPlay : IsBoost) is { } item)
        {
            item.number++;
        }
    }

    bool IsAutoPlay(MatchItem item) => item.type == MatchItem.Type.Auto && item.matchNum == AutoMatches;

    bool IsBoost(MatchItem item) => item.type == MatchItem.Type.ExpBoost && item.value == ExpFactor;
}
