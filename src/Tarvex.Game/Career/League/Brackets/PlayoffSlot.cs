namespace Tarvex.Game;

/// <summary>One team's row in a series of a bracket: amber for the user, grey once beaten, and otherwise white.</summary>
public sealed class PlayoffSlot : Node
{
    const string Unfilled = "-";
    const float Corner = 6, PlateWidth = 44;

    /// <summary>A name that is wider than this at full size would shrink too far, and takes two lines instead.</summary>
    const float WidestSingleLine = 230;

    static readonly RowColors Own = new(Theme.Action, Theme.OnAction, Theme.OnAction);
    static readonly RowColors Beaten = new(new(144, 144, 144), new(144, 144, 144), new(87, 84, 77));
    static readonly RowColors Other = new(SKColors.White, new(159, 159, 159), new(146, 142, 129));

    public readonly Label teamName = Kit.Strong(), worldsTeamName = Kit.Strong();
    public readonly Label num = Kit.Number(width: 24);

    /// <summary>The plate on which the crest stands.</summary>
    public readonly Node image;

    /// <summary>The international tournament's name block, which also says where the team comes from.</summary>
    public readonly Node worldsObj;

    public readonly bool Worlds;

    readonly Label region = Kit.Small();
    readonly Crest crest = new(size: 34);

    public PlayoffSlot(bool worlds)
    {
        Worlds = worlds;
        teamName.Active = !worlds;
        worldsObj = Row(gap: 4, worldsTeamName.Grow().FullHeight(), region).FullHeight().With(block => block.Active = worlds);
        image = Stack(crest).Width(PlateWidth).FullHeight();
        this.Pad(2, 2, 4, 2).Add(Row(gap: 8, image, teamName.Grow().FullHeight(), worldsObj.Grow(), num));
    }

    /// <param name="match">The series as this row sees it: <c>secondWin</c> when its team has lost.</param>
    public void AddTeam(Team team, int winNum, LeagueVS.Match match)
    {
        bool isUser = team.teamID == Team.UserID;
        bool isOpen = team is MultiTeam slot && TournamentVS.IsOpenSlot(slot);
        string name = isUser ? DataManager.instance.playerTeam.teamName : team.teamName;
        string shown = isUser ? name : name == Team.NoName ? Unfilled : isOpen ? PlaceholderText(name) : name;
        teamName.Text = worldsTeamName.Text = shown;
        teamName.Wraps = worldsTeamName.Wraps = Theme.Strong.WidthOf(shown) > WidestSingleLine;
        crest.Show(isOpen ? null : name);
        region.Text = Worlds && !isOpen ? RegionOf(team) : "";
        region.Active = region.Text != "";
        num.Show(winNum);

        var colors = isUser ? Own : match == LeagueVS.Match.secondWin ? Beaten : Other;
        Background = new Surface(colors.Row, Corner);
        image.Background = new Surface(colors.Image, Corner - 2);
        teamName.Color = worldsTeamName.Color = region.Color = num.Color = colors.Text;
    }

    /// <summary>Names the series whose winner, or loser, will come into this open slot.</summary>
    public void ShowOpenFor(string series, bool winner)
    {
        teamName.Text = worldsTeamName.Text = AwaitedSide(series, winner);
        teamName.Wraps = worldsTeamName.Wraps = false;
    }

    /// <summary>
    /// An open slot's label is kept in English in the records, and is shown in the player's language:
    /// "B1 Winner", "X1 Loser" and "Group #2" say which series or which group place fills it.
    /// </summary>
    static string PlaceholderText(string label) => label.Split(' ') switch
    {
        [var series, "Winner"] => AwaitedSide(series, winner: true),
        [var series, "Loser"] => AwaitedSide(series, winner: false),
        ["Group", ['#', .. var place]] => LeagueWords.SlotGroupPlace.With(place),
        _ => label,
    };

    static string AwaitedSide(string series, bool winner) => (winner ? LeagueWords.SlotWinner : LeagueWords.SlotLoser).With(series);

    static string RegionOf(Team team) => DataManager.instance.leagueList
        .Find(league => league.MainGroup.teamList.Exists(member => member.teamID == team.teamID))?.leagueName ?? "";

    sealed record RowColors(SKColor Row, SKColor Image, SKColor Text);
}
