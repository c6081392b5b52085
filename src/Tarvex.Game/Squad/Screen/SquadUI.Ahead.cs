using static Tarvex.Game.SortingStat;

namespace Tarvex.Game;

public sealed partial class SquadUI
{
    /// <summary>
    /// Has the pictures that opening the line-up first meets painted on other threads while the hub stands still: the
    /// panel as the line-up lays it out, its starters, and the bench rows of the list's first screen, and the line-up's
    /// page as a picture for the tab's first frame. The rows are stand-ins filled as the tab fills its own, so that they
    /// ask for the very same pictures; the list and the modes are left as they are, and the starters and the team's
    /// sums show what they will show.
    /// </summary>
    public void ExpectVisit()
    {
        // Before the hub has been laid out there is no room to lay the panel out in, nor a scale to paint at.
        if (IsShown || Parent?.Parent?.Children.FirstOrDefault(panel => panel.IsShown) is not { Size.IsEmpty: false } shownPanel)
            return;

        // The line-up's page is laid out as opening the tab shows it, in the room that the shown panel has.
        var page = sqaudObj[(int)Squad.SquadType.SquadUI];
        var (active, alpha) = (page.Active, page.Alpha);
        (page.Active, page.Alpha) = (true, 1);
        try
        {
            Parent.Arrange(SKRect.Create(shownPanel.Size));

            // The starters and the team's sums show what opening the tab shows them, so that the page's picture, painted
            // ahead, still holds once it opens.
            teamValue.teamValueWithoutName(Data.playerTeam);
            foreach (var (starter, place) in Data.playerTeam.Starters.Zip(starterCards))
                place.AddStartPlayer(starter);
            BakeAhead(Size);
            var list = scrollObj.scroll;
            var row = new SKSize(list.Size.Width, Theme.RowHeight);
            foreach (var card in StrongestFirst().Take(list.RowsInView + 1))
            {
                var standIn = new PlayerSlot(PlayerSlot.Role.Bench);
                standIn.Addplayer(card);
                standIn.BakeAhead(row);
            }

            // The page's fixed texts take their words first. The list is filled as the tab opens, which would let its
            // picture go, so the page's is painted alone.
            LeagueUI.TranslateAhead(page);
            Parent.PaintAhead(worthIt: picture => !Lineage(picture).Contains(scrollObj));
        }
        finally
        {
            (page.Active, page.Alpha) = (active, alpha);
        }
    }

    /// <summary>The node and all above it.</summary>
    static IEnumerable<Node> Lineage(Node node)
    {
        for (Node? at = node; at != null; at = at.Parent)
            yield return at;
    }

    /// <summary>The bench in the order that opening the tab sorts it into, without sorting it.</summary>
    static IEnumerable<Player> StrongestFirst() => Data.subplayerList.OrderBy(card => card, Comparer<Player>.Create((x, y) =>
        SortingStat.instance.SortingBaseStat(1, StatType.totalPower, x, y)));
}
