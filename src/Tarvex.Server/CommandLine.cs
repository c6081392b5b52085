/*
 * Builds the command tree and turns a parsed command line into one action and an exit code. The
 * subcommands share option objects, because a parsed value is read back through the object that
 * was added to the command. Serving runs the server in this process, while an operator's command
 * is reduced to an OperatorCommand that OperatorClient carries out for the data folder, and its
 * answer is printed. Both kinds run inside Report, which settles the exit code.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Tarvex.Server;

/// <summary>The server's commands: serving, and the operator's.</summary>
public sealed class CommandLine
{
    readonly Option<string> data = new("--data") { Description = "The server's data folder", Required = true };
    readonly Option<string> url = new("--url")
    {
        Description = "The running server's address, when not the one it left in the folder",
    };

    public static RootCommand Create() => new CommandLine().Root();

    /// <summary>An empty name would stand for the working folder, or fail deep inside with a stack trace.</summary>
    internal static void CheckDataFolder(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            throw new OperatorException("The data folder (--data) needs a name, such as /srv/tarvex.");
    }

    RootCommand Root()
    {
        // Shared by get, set and remove. A command's lambda may only require arguments listed in
        // that command's own braces, as GetRequiredValue throws for one that was not parsed.
        var path = new Argument<string>("path") { Description = "A path of the database, such as data/MultiCheck" };
        var value = new Argument<string>("value")
        {
            Description = "A text, an integer, true or false, or a JSON object of those",
        };
        var season = new Argument<string>("season") { Description = "The running season and split, such as 202600" };
        // Backup sends FullName, resolved against the folder this command runs in: started in
        // /tmp, "a.db" goes out as /tmp/a.db, whatever the receiver's working folder is.
        var file = new Argument<FileInfo>("file") { Description = "A file that does not exist yet" };
        var last = new Argument<string>("last") { Description = "The number of the last report to remove" };
        return new RootCommand("The Tarvex server")
        {
            Serve(),
            Operate(new("get", "Prints what a path holds, as JSON") { path },
                typed => new(OperatorVerb.Get, typed.GetRequiredValue(path))),
            Operate(new("set", "Replaces what a path holds") { path, value },
                typed => new(OperatorVerb.Set, typed.GetRequiredValue(path), typed.GetRequiredValue(value))),
            Operate(new("remove", "Removes a path and all under it") { path },
                typed => new(OperatorVerb.Remove, typed.GetRequiredValue(path))),
            Operate(new("seed", "Fills the ladder with computer-made house teams"),
                _ => new(OperatorVerb.Seed)),
            Operate(new("end-season", "Records every player's finish, resets the ladder and begins the next split") { season },
                typed => new(OperatorVerb.EndSeason, typed.GetRequiredValue(season))),
            Operate(new("backup", "Copies the whole database to a file") { file },
                typed => new(OperatorVerb.Backup, typed.GetRequiredValue(file).FullName)),
            Operate(new("reports", "Prints the players' reports that no mail server has taken yet"),
                _ => new(OperatorVerb.Reports)),
            Operate(new("clear-reports", "Removes the waiting reports up to and including a number") { last },
                typed => new(OperatorVerb.ClearReports, typed.GetRequiredValue(last))),
        };
    }

    Command Serve()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, parted by ';' [default: http://127.0.0.1:7420]",
        };
        // Nullable, so that an omitted port arrives as null and stays distinct from a typed 0.
        var sntpPort = new Option<int?>("--sntp-port")
        {
            Description = "The UDP port of the time service [default: any free one]",
        };
        var serve = new Command("serve", "Runs the server until Ctrl+C") { data, urls, sntpPort };
        // Omitted options are handed on as null. The defaults named in the descriptions are help
        // text only and set nothing here.
        serve.SetAction(typed => Report(typed, () => StandaloneServer.RunAsync(
            typed.GetRequiredValue(data), typed.GetValue(urls), typed.GetValue(sntpPort), typed.InvocationConfiguration.Output)));
        return serve;
    }

    /// <summary>
    /// Adds the shared options and the action to an operator's command. The read function runs only
    /// once that command is invoked, since the arguments have no values before parsing.
    /// </summary>
    Command Operate(Command command, Func<ParseResult, OperatorCommand> read)
    {
        command.Add(data);
        command.Add(url);
        command.SetAction(typed => Report(typed, async () =>
        {
            // Checked inside Report's delegate and before the folder is used, so that a blank name
            // ends as a one-line message with exit code 1.
            CheckDataFolder(typed.GetRequiredValue(data));
            // Null leaves the choice of address to the client. Text that is no absolute address
            // throws UriFormatException, a FormatException, which Report also turns into one line.
            var address = typed.GetValue(url) is { } text ? new Uri(text) : null;
            string answer = await OperatorClient.RunAsync(read(typed), new ServerFolder(typed.GetRequiredValue(data)), address);
            await typed.InvocationConfiguration.Output.WriteLineAsync(answer);
        }));
        return command;
    }

    /// <summary>Returns the exit code. What an operator can put right is told in one line, without a stack trace.</summary>
    static async Task<int> Report(ParseResult typed, Func<Task> run)
    {
        // Only the listed exception types become a message and code 1. Any other leaves this
        // method with its stack trace intact, so a new kind of operator mistake must throw one of
        // these.
        try
        {
            await run();
            return 0;
        }
        catch (Exception failure) when (failure is OperatorException or IOException or UnauthorizedAccessException
            or SocketException or SqliteException or FormatException)
        {
            await typed.InvocationConfiguration.Error.WriteLineAsync(failure.Message);
            return 1;
        }
    }
}
