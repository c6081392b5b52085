/*
 * Shows one past ranked season as a row with its name, tier picture, points and match record. The
 * list hands over an index into the account's seasonDataList, and AddTeam overwrites every
 * changing part, so a recycled cell keeps nothing of the season it showed before.
 */
namespace Tarvex.Game;

/// <summary>How the user finished one past ranked season.</summary>
public sealed class SeasonSlot : Node, IScrollCell
{
    public readonly Label seasonTxt = Kit.Number(width: 76);
    public readonly Image rateImage = new Image().Sized(54);
    public readonly Label vsPointTxt = Kit.Number();
    public readonly Label matchData = Kit.Body(color: Theme.Muted).Aligned(Anchor.Right).Grow();

    public SeasonSlot() => Add(Row(gap: Theme.Gap,
        seasonTxt, rateImage, vsPointTxt, Kit.Caption(AccountWords.Points), matchData).Pad(Theme.Gap, 0, Theme.Margin, 0));

    public void ScrollCellIndex(int idx) => AddTeam(Account.instance.seasonDataList[idx]);

    public void AddTeam(SeasonData _seasonData)
    {
        var record = _seasonData.ToRecord();
        seasonTxt.Text = _seasonData.seasonName;
        // The stored rate is part of the path, so it must match a picture's name.
        rateImage.Sprite = Sprites.Load("Icon/Rank/" + _seasonData.rate);
        vsPointTxt.Text = _seasonData.vsPoint;
        matchData.Text = RecordLine.Of(record.Matches, record.Wins);
    }
}
