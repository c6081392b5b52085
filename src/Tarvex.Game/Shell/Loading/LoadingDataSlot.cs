/*
 * Shows one save as a selectable card, with a summary and an empty notice stacked in the same
 * space. UpdateSaveData decides which of them is visible and fills the labels. LoadingUI reads the
 * toggle and GetDate once the player confirms.
 */
namespace Tarvex.Game;

/// <summary>One of the two saves in the chooser.</summary>
public sealed class LoadingDataSlot : Node
{
    public readonly Toggle toggle;
    public readonly Label teamName = Kit.Title().Grow();
    public readonly Label round = Kit.Number(), gold = Kit.Number(color: Theme.Gold), date = Kit.Number();

    readonly Crest crest = new(size: 84);
    readonly Node summary;
    readonly Node emptyView;

    public LoadingDataSlot(Icon icon, Phrase place)
    {
        var mark = Kit.Icon(Icon.Check, 30, Theme.Action).Hidden();
        summary = Column(gap: Theme.Gap,
            Row(gap: Theme.Margin, crest, teamName),
            Row(gap: 0,
                Kit.Stat(round, ServiceWords.LeagueRound).Grow(),
                Kit.Stat(gold, Words.Gold).Grow(),
                Kit.Stat(date, ServiceWords.SavedAt).Grow(1.7f)).On(Theme.WellSurface).Pad(8, 12));
        emptyView = Column(gap: 8,
            Kit.Icon(Icon.Sparkle, 56, Theme.Muted),
            Kit.Heading(ServiceWords.NoCareer).Centered(),
            Kit.Caption(ServiceWords.StartsAnew).Centered()).At(Anchor.Band);

        // The fixed height of 184 holds whichever view is active, so the card's height does not
        // depend on the save. The check mark follows the toggle.
        Add(toggle = Kit.Choice(Column(gap: Theme.Gap,
            Row(gap: 10, Kit.Icon(icon, 30, Theme.Ours), Kit.Strong(place, Theme.Ours).Grow(), mark),
            Stack(summary, emptyView).Height(184))).Pad(Theme.Margin + 4, Theme.Margin).WhenChanged(on => mark.Active = on));
    }

    public void UpdateSaveData(SaveData _saveData)
    {
        (summary.Active, emptyView.Active) = (_saveData.HasTeam, !_saveData.HasTeam);
        // Without a team the labels are left untouched, so GetDate still returns what the date
        // label held before.
        if (!_saveData.HasTeam)
            return;
        string name = Kit.AsChosenName(_saveData.teamName);
        crest.Show(name);
        teamName.Text = name;
        round.Show(_saveData.LeagueCurrentRound);
        gold.Show(_saveData.Gold);
        date.Text = _saveData.currentTime;
    }

    public string GetDate() => date.Text;
}
