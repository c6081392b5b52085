/*
 * Lays out two players as mirrored halves around the icon of their position. The constructor hands
 * Side to each PowerValueUI as a builder, so the labels are styled and placed there, and Show only
 * refills them. Show may run again for other players, since it sets each value and colour anew.
 */
namespace Tarvex.Game;

/// <summary>The two players who meet at one position, with the higher overall power in its side's colour.</summary>
public sealed class DuelRow : Node
{
    readonly Portrait ourPortrait = new(size: 54), theirPortrait = new(size: 54);
    readonly PowerValueUI ours, theirs;

    public DuelRow(Player.playerPosition position)
    {
        ours = new PowerValueUI(panel => Side(panel, ourPortrait, mirrored: false));
        theirs = new PowerValueUI(panel => Side(panel, theirPortrait, mirrored: true));
        // Both halves share one position, so only our panel's position label is placed, under the
        // icon.
        Add(Row(gap: 4,
            ours.Grow(),
            Column(gap: 0, Kit.Icon(Sprites.IconOf(position), 24, Theme.Muted), ours.positonText.Centered()).Width(76),
            theirs.Grow()).Pad(16, 0));
    }

    public void Show(Player ourPlayer, Player theirPlayer)
    {
        ours.PlayerValue(ourPlayer);
        theirs.PlayerValue(theirPlayer);
        ourPortrait.Show(ourPlayer);
        theirPortrait.Show(theirPlayer);
        // Both comparisons are strict, so equal totals such as 80 and 80 leave both figures muted.
        ours.totalValue.Color = ourPlayer.totalPower > theirPlayer.totalPower ? Theme.Ours : Theme.Muted;
        theirs.totalValue.Color = theirPlayer.totalPower > ourPlayer.totalPower ? Theme.Theirs : Theme.Muted;
    }

    static RowNode Side(PowerValueUI panel, Portrait portrait, bool mirrored)
    {
        foreach (var power in new[] { panel.laneValue, panel.teamfightValue, panel.operationValue })
            (power.Style, power.Color) = (Theme.Small, Theme.Muted);
        panel.totalValue.Style = Theme.Number;
        Node[] parts =
        [
            portrait,
            Column(gap: 0,
                panel.teamName.Aligned(mirrored ? Anchor.Right : Anchor.Left),
                Row(gap: 3, panel.laneValue, Kit.Small("/"), panel.teamfightValue, Kit.Small("/"), panel.operationValue)
                    .Justified(mirrored ? Align.End : Align.Start)).Grow(),
            panel.totalValue.Centered().Width(48),
        ];
        // Reversing portrait, names, total gives total, names, portrait, which puts both totals
        // next to the icon in the middle.
        return Row(gap: Theme.Gap, mirrored ? [.. parts.Reverse()] : parts);
    }
}
