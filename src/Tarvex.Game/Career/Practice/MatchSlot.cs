/*
 * Shows one practice opponent as a card in a recycling list. ScrollCellIndex picks the team from
 * the category on display, AddTeam fills the card and keeps a team for the buttons, and those pass
 * it to the scouting popup or to a friendly match.
 */
namespace Tarvex.Game;

/// <summary>A practice opponent: its five, its powers, and whether it has been beaten.</summary>
public sealed class MatchSlot : Node, IScrollCell
{
    public MultiTeam multiTeam = new();

    readonly Crest crest = new(size: 72);
    readonly Label name = Kit.Heading();
    readonly Label beatenText = Kit.Caption(PracticeWords.Beaten, Theme.Gain);
    readonly ADCheckBox checkBox = new();
    readonly Portrait[] portraits = Repeat(Team.Size, _ => new Portrait(size: 54));
    readonly TeamPowers powers = new();

    public MatchSlot() => Add(Kit.Card(Column(gap: Theme.Gap,
        Row(gap: Theme.Gap, crest, name.Grow(), beatenText, checkBox),
        powers.Grow(),
        Row(gap: Theme.Gap,
            Row(gap: 6, portraits).Grow(),
            Kit.Button(PracticeWords.Scout, BtnShowPopupTeam, Icon.MagnifyingGlass),
            Kit.Button(PracticeWords.Challenge, BtnMatch, Icon.Play)))).Pad(16, 10));

    public void ScrollCellIndex(int idx) => AddTeam(PracticeMatchUI.instance.Category.multiTeams[idx]);

    public void AddTeam(MultiTeam team)
    {
        // The buttons act on this new object and not on the catalogue's entry.
        multiTeam = new MultiTeam(team);
        crest.Show(team);
        name.Text = team.teamName;
        powers.Show(team);
        foreach (var (portrait, player) in portraits.Zip(team.Starters))
            portrait.Show(player);

        // One recorded loss is enough to count as beaten. Both branches set the box, because a
        // recycled card may still show the previous team's state.
        beatenText.Active = PracticeMatch.IsBeaten(team);
        if (beatenText.Active)
            checkBox.checkIn();
        else
            checkBox.checkOut();
    }

    public void BtnShowPopupTeam()
    {
        Click();
        PopupTeam.instance.ShowOffPopupTeam(multiTeam);
    }

    public void BtnMatch()
    {
        // Set before the start, so that the flag already holds when the match begins.
        PracticeMatch.instance.inPracticeMatch = true;
        FriendlyMatch.Start(multiTeam);
    }
}
