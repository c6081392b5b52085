namespace Tarvex.Game;

/// <summary>Shows a team's crest, or an empty shield while there is no team.</summary>
public sealed class Crest : Image
{
    public Crest(float size) : base(new BlankCrest()) => this.Sized(size);

    /// <summary>The bye team, and a record that was never filled in, count as no team.</summary>
    public void Show(Team? team) =>
        Show(team is null or { teamID: Team.ByeID } or { teamID: 0, teamName: Team.NoName } ? null : team.teamName);

    /// <summary>Takes the name in any language.</summary>
    public void Show(string? teamName) => Sprite = string.IsNullOrEmpty(teamName)
        ? new BlankCrest()
        : new CrestSprite(LanguageData.instance.BaseTeamName(teamName));
}
