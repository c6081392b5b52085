namespace Tarvex.Game;

/// <summary>The labels of a name and its four powers. Each panel lays out those that it shows.</summary>
public abstract class PowerPanel : Node
{
    public readonly Image iconImage = new Image().Sized(18);
    public readonly Label positonText = Kit.Small();

    /// <summary>The name of the team, or of the player.</summary>
    public readonly Label teamName = Kit.Strong();

    public readonly Label totalValue = Kit.Text(Theme.Tag), laneValue = Kit.Text(Theme.Tag);
    public readonly Label teamfightValue = Kit.Text(Theme.Tag), operationValue = Kit.Text(Theme.Tag);

    protected void ShowPowers(Player player)
    {
        RetrunIconText.instance.ShowPosition(player.position, iconImage, positonText);
        teamName.Text = player.playerName;
        totalValue.Show(player.totalPower);
        laneValue.Show(player.lanePower);
        teamfightValue.Show(player.teamfightPower);
        operationValue.Show(player.operationPower);
    }
}
