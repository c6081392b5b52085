namespace Tarvex.Game;

/// <summary>Shows a team's crest, or an empty shield while there is no team.</summary>
public sealed class Crest : Image
{
    public Crest(float size) : base(new BlankCrest()) => this.Sized(size);

    public void Show(Team? team) => Show(team is null or { teamID: Team.ByeID } ? null : team.teamName);

    /// <summary>Takes the name in any language.</summary>
    public void Show(string? teamName) => Sprite = string.IsNullOrEmpty(teamName)
        ? new BlankCrest()
        : new CrestSprite(LanguageData.instance.BaseTeamName(teamName));
}
