/*
 * Each choice of tactics is judged by mirror matches, so a share of wins away from half points to
 * the tactics and not the squad. TacticsToTry names the choices and TacticsRow plays them one
 * after another. The order matters because the tactics, the match and its phase count live in
 * shared instances.
 */
using static Tarvex.Bench.Table;

namespace Tarvex.Bench;

// What each tactic is worth: every league team plays a copy of itself.
sealed partial class BalanceRun
{
    const int GamesForEachTeam = 500;

    static void PrintTactics()
    {
        // Rows are played only as Print enumerates them, so this game has to stay open until Print
        // returns.
        using var game = new GameDriver().StartCareer();
        var teams = DataManager.TeamsOf(game.Data.leagueOriginList).ToList();
        Print("Games won against an equal league team", ["Tactics", "Code", "Wins", "Phases"],
            TacticsToTry().Select(choice => TacticsRow(choice.Name, choice.Tactics, teams)));
    }

    static string[] TacticsRow(string name, Tactics tactics, List<Team> teams)
    {
        // Sets the user's tactics for all the games below, so it has to come before the query
        // runs.
        Manager.instance.ConvertToManagerList(tactics.ToString());
        // The phase count is read right after its own match, before the next replaces it. ToList
        // matters too: without it, Share and Average would each play all the games again.
        var games = (
            from team in teams
            from _ in Enumerable.Range(0, GamesForEachTeam)
            let won = Duel.Play(new Team(team) { teamID = Team.UserID }, new Team(team))
            select (Won: won, Phases: Ingame.instance.timePoint)).ToList();
        return [name, $"{tactics}", Share(games, game => game.Won), $"{games.Average(game => game.Phases):F1}"];
    }

    /// <summary>The presets, two focuses with picks to suit them, then every single change to the default.</summary>
    static IEnumerable<(string Name, Tactics Tactics)> TacticsToTry()
    {
        var texts = ManagerUI.instance.managerScripts;
        foreach (var preset in Tactics.Presets)
            yield return (texts[ManagerText.PresetNames][preset.Preset], preset);

        yield return ("Focus: Operation, with Harasser", Tactics.Parse("330411110"));
        yield return ("Focus: Lane, with Split Pusher and Assassin", Tactics.Parse("310401011"));

        // One index runs over guides and then picks, so places from GuideCount on are picks.
        int[] defaults = [.. Tactics.Default.Guides, .. Tactics.Default.Picks];
        for (int place = Tactics.FocusGuide; place < defaults.Length; place++)
        {
            // Highest holds digit characters: '3' gives options 0 to 3, and with a default of 1
            // that leaves three rows.
            for (int option = 0; option <= Backend.ManagerSet.Highest[place] - '0'; option++)
            {
                if (option == defaults[place])
                    continue;

                // A fresh copy keeps the previous change out of this one.
                int[] digits = [.. defaults];
                (digits[Tactics.PresetGuide], digits[place]) = (Tactics.CustomPreset, option);
                yield return (NameOf(place, option), Tactics.From(digits[..Tactics.GuideCount], digits[Tactics.GuideCount..]));
            }
        }

        string NameOf(int place, int option)
        {
            if (place >= Tactics.GuideCount)
                return texts[ManagerText.PickNames][ManagerText.Pick(place - Tactics.GuideCount, option)];

            // Guide texts are numbered from the focus guide, so that place is row 0.
            int row = place - Tactics.FocusGuide;
            return $"{texts[ManagerText.GuideSubjects][row]}: {texts[ManagerText.GuideOptions][ManagerText.Option(row, option)]}";
        }
    }
}
