namespace Tarvex.Game;

/// <summary>Lists the boxes from diamond down to bronze, each with the lowest total power that it holds.</summary>
public sealed class PackRateInfoUI : Node
{
    const Pack.Rating Best = Pack.Rating.diamond;

    public readonly BaseObj<BoxsUI> rateObjs = new(Repeat((int)Best, _ => BuildRow()));

    public PackRateInfoUI() => Add(Column(gap: Theme.Gap, rateObjs.obj));

    public void ShowRateInfoUI()
    {
        foreach (var (place, row) in rateObjs.obj.Index())
            row.ShowBoxs(new RewardItem { type = Item.Type.Box, rating = Best - place }, totalPowerTxt: true);
    }

    static BoxsUI BuildRow() =>
        new BoxsUI(size: 88).On(Theme.WellSurface).Pad(Theme.Margin, 8).With(row => row.boxTxt.Style = Theme.Strong);
}
