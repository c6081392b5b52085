/*
 * Turns a team's managerSet into two labels side by side, with one line each for focus, gank and
 * position, so that a line of choices answers the same line of captions.
 */
namespace Tarvex.Game;

/// <summary>A team's three tactical guides in words: what each is about, and what its manager chose.</summary>
public sealed class TeamManagerUI : Node
{
    public readonly Label captions = Kit.Caption().Wrapped();
    public readonly Label choices = Kit.Text(Theme.Tag).Wrapped().Aligned(Anchor.Right);

    public TeamManagerUI() => Add(Row(gap: Theme.Gap, captions, choices.Grow()));

    public void ShowTeamManagerUI(Team _team)
    {
        var scripts = ManagerUI.instance.managerScripts;
        var options = scripts[ManagerText.GuideOptions];
        var tactics = Tactics.Parse(_team.managerSet);
        // Each parsed tactic is an offset from its guide's first option, so 0 picks that option
        // itself. The order here must match that of the subjects.
        string[] chosen =
        [
            options[ManagerText.FirstFocusOption + tactics.Focus],
            options[ManagerText.FirstGankOption + tactics.Gangking],
            options[ManagerText.FirstPosition + tactics.MainOrder],
        ];
        // Takes three subjects, one for each choice, so a longer subject list adds no unanswered
        // captions.
        captions.Text = string.Join('\n', scripts[ManagerText.GuideSubjects].Take(chosen.Length));
        choices.Text = string.Join('\n', chosen);
    }
}
