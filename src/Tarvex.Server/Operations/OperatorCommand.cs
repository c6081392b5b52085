using System.Globalization;
using System.Text;

namespace Tarvex.Server;

/// <summary>What an operator can ask for on the command line.</summary>
enum OperatorVerb { Get, Set, Remove, Seed, EndSeason, Backup, Reports, ClearReports }

/// <summary>A command as typed, which runs alike in the running server and on a data folder at rest.</summary>
/// <param name="Target">A path, a season or a file, as the verb needs.</param>
sealed record OperatorCommand(OperatorVerb Verb, string Target = "", string Value = "")
{
    public const string Route = "operator";

    /// <summary>Returns what to print.</summary>
    public string Run(Operator database)
    {
        string path = Target.Trim('/');
        switch (Verb)
        {
            case OperatorVerb.Get:
                return JsonTree.Format(database.Get(path));
            case OperatorVerb.Set:
                database.Replace(path, JsonTree.Parse(path, Value));
                return $"Set {path}.";
            case OperatorVerb.Remove:
                bool existed = database.Get(path).Exists;
                database.Remove(path);
                return existed ? $"Removed {path}." : $"Nothing was at {path}.";
            case OperatorVerb.Seed:
                return $"Stored {database.Seed()} house teams.";
            case OperatorVerb.EndSeason:
                return EndSeason(database, SeasonKey.Parse(Target)
                    ?? throw new OperatorException($"A season reads like {SeasonKey.First}."));
            case OperatorVerb.Backup:
                database.Backup(Target);
                return $"Wrote {Target}.";
            case OperatorVerb.Reports:
                return Listed(database.Reports());
            case OperatorVerb.ClearReports:
                long through = long.TryParse(Target, NumberStyles.None, CultureInfo.InvariantCulture, out long number)
                    ? number
                    : throw new OperatorException("Give the number of the last report to remove, as reports shows it.");
                return $"Removed {database.ClearReports(through)} reports.";
            default:
                throw new OperatorException("This server does not know the command.");
        }
    }

    static string EndSeason(Operator database, SeasonKey season)
    {
        try
        {
            return database.EndSeason(season) ? $"Ended {season}; {season.Next()} has begun." : $"{season} had ended already.";
        }
        catch (Exception failure) when (failure is not OperatorException && database.EndingSeason == season)
        {
            // Its first step has taken the season from the players, so it has to be finished, not forgotten.
            throw new OperatorException($"The end of {season} stopped: {failure.Message} It is not undone: run end-season "
                + $"{season} again, or start the server, to finish it.");
        }
    }

    /// <summary>
    /// A stranger's text as it goes to the operator's terminal, whose escape sequences could rewrite what the list shows:
    /// every hidden character but the line break is written as its code.
    /// </summary>
    static string Shown(string text)
    {
        var shown = new StringBuilder(text.Length);
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value != '\n' && ShownText.IsHidden(character))
                shown.Append(CultureInfo.InvariantCulture, $"\\u{character.Value:X4}");
            else
                shown.Append(character.ToString());
        }
        return shown.ToString();
    }

    static string Listed(IReadOnlyList<KeptReport> reports)
    {
        if (reports.Count == 0)
            return "No report is waiting.";
        var text = new StringBuilder();
        foreach (var report in reports)
        {
            text.Append(CultureInfo.InvariantCulture, $"Report {report.Id}, {report.Received}, from {report.UserId}\n");
            if (report.Refusal is { } refusal)
                text.Append(CultureInfo.InvariantCulture, $"Refused by the mail server: {refusal}\n");
            text.Append(CultureInfo.InvariantCulture, $"{Shown(report.Subject)}\n{Shown(report.Body)}\n\n");
        }
        return text.Append(CultureInfo.InvariantCulture,
            $"{reports.Count} waiting. clear-reports {reports[^1].Id} removes these and keeps any that came since.").ToString();
    }
}
