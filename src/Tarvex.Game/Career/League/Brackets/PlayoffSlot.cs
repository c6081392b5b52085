namespace Tarvex.Game;

/// <summary>One team's row in a series of a bracket: amber for the user, grey once beaten, and otherwise white.</summary>
public sealed class PlayoffSlot : Node
{
    const string Unfilled = "-";
    const float Corner = 6;

    static readonly RowColors Own = new(Theme.Action, Theme.OnAction, Theme.OnAction);
    static readonly RowColors Beaten = new(new(144, 144, 144), new(144, 144, 144), new(87, 84, 77));
    static readonly RowColors Other = new(SKColors.White, new(159, 159, 159), new(146, 142, 129));

    public readonly Label teamName = Kit.Text(Theme.Tag).Wrapped(), worldsTeamName = Kit.Text(Theme.Tag).Wrapped();
    public readonly Label num = Kit.Number(width: 18, style: Theme.SmallNumber);
    public readonly Node image = new Node().Width(4).FullHeight();

    /// <summary>The international tournament's name block, which also says where the team comes from.</summary>
    public readonly Node worldsObj;

    public readonly bool Worlds;

    readonly Label region = Kit.Small();
    readonly Crest crest = new(size: 34);
    readonly bool hasCrest;

    /// <param name="withCrest">Whether the row is wide enough for one.</param>
    public PlayoffSlot(bool worlds, bool withCrest)
    {
        Worlds = worlds;
        hasCrest = withCrest;
        teamName.Active = !worlds;
        worldsObj = Column(gap: 0, worldsTeamName, region).With(block => block.Active = worlds);
        this.Pad(4, 2, 4, 2).Add(Row(gap: 4, Stack(image).Pad(0, 6).FullHeight(), crest, teamName.Grow(), worldsObj.Grow(), num));
    }

    /// <param name="match">The series as this row sees it: <c>secondWin</c> when its team has lost.</param>
    public void AddTeam(Team team, int winNum, LeagueVS.Match match)
    {
        bool isUser = team.teamID == Team.UserID;
        bool isOpen = team is MultiTeam { teamID: 0, multiID: MultiTeam.NoOwner };
        string name = isUser ? DataManager.instance.playerTeam.teamName : team.teamName;
        teamName.Text = worldsTeamName.Text = !isUser && name == Team.NoName ? Unfilled : name;
        crest.Active = hasCrest && !isOpen;
        crest.Show(name);
        region.Text = Worlds && !isOpen ? RegionOf(team) : "";
        region.Active = region.Text != "";
        num.Show(winNum);

        var colors = isUser ? Own : match == LeagueVS.Match.secondWin ? Beaten : Other;
        Background = new Surface(colors.Row, Corner);
        image.Background = new Surface(colors.Image, Surface.Round);
        teamName.Color = worldsTeamName.Color = region.Color = num.Color = colors.Text;
    }

    static string RegionOf(Team team) => DataManager.instance.leagueList
        .Find(league => league.MainGroup.teamList.Exists(member => member.teamID == team.teamID))?.leagueName ?? "";

    sealed record RowColors(SKColor Row, SKColor Image, SKColor Text);
}
