/*
 * Draws one row of a ranking list and opens that manager's team when its button is pressed. The
 * list calls ScrollCellIndex, which looks the team up in the shown tab's list and hands it to
 * addRankTeam. That method fills the row and keeps the team in multiTeam for the popup.
 */
namespace Tarvex.Game;

/// <summary>One manager in a ranking list.</summary>
public sealed class MultiRankSlot : Node, IScrollCell
{
    const int PodiumPlaces = 3;

    public readonly Label rankText = Kit.Number(width: 52);
    public readonly Image rateImage = Kit.Picture(null, 46);
    public readonly Label vsPoinText = Kit.Number(width: 56);
    public readonly Label teamText = Kit.Strong();
    public readonly Label vsinfoText = Kit.Small();

    /// <summary>Marks the user's own row, in place of the button.</summary>
    public readonly Node playerGameObject;

    public readonly Button popupTeamObj;
    public MultiTeam multiTeam = new();

    readonly Crest crest = new(size: 44);
    readonly TeamRowTail tail;

    public MultiRankSlot()
    {
        // The tail is made first, since both public fields are taken from it and the row below
        // includes it.
        tail = new TeamRowTail(BtnShowPopupTeam);
        (playerGameObject, popupTeamObj) = (tail.ownMark, tail.viewButton);
        Add(Row(gap: 10, rankText, crest, Column(gap: 0, teamText, vsinfoText).Grow(), rateImage, vsPoinText, tail)
            .Pad(10, 0, 16, 0));
    }

    /// <summary>A reload empties the list under the rows, which then keep what they show.</summary>
    public void ScrollCellIndex(int index)
    {
        if (MultiPlayUI.instance.ShownTeams.ElementAtOrDefault(index) is { } team)
            addRankTeam(team);
    }

    public void addRankTeam(MultiTeam team)
    {
        bool own = MultiPlay.IsUsers(team);
        // The slot keeps a MultiTeam of its own, so the popup still has a team to show after a
        // reload has emptied the list.
        multiTeam = new MultiTeam(team);
        rankText.Show(team.rank);
        // Gold goes by rank and not by row, and equal scores share a rank: ranks 1, 2, 3, 3 give
        // four gold rows.
        rankText.Color = team.rank <= PodiumPlaces ? Theme.Gold : Theme.Muted;
        crest.Show(team.teamName);
        teamText.Text = team.teamName;
        vsinfoText.Text = RecordLine.Of(team.match, team.leagueWin);
        rateImage.Sprite = Tiers.Badge(team.rate);
        vsPoinText.Show(team.vsPoint);
        tail.Show(own);
        // Null matters here: a slot that showed the user's row before would otherwise keep the
        // tint for another manager.
        Background = own ? Theme.Tint(Theme.Ours, radius: 0) : null;
    }

    public void BtnShowPopupTeam()
    {
        AdvanceLesson();
        PopupTeam.instance.ShowPopupTeam(multiTeam);
    }
}
