using System.Net;
using System.Net.Http.Json;

namespace Tarvex.Server;

/// <summary>
/// Runs an operator's command through the server that has the data folder, or on the folder itself when none has.
/// </summary>
static class OperatorClient
{
    public static async Task<string> RunAsync(OperatorCommand command, ServerFolder folder, Uri? address)
    {
        // Only the first seeding may start a database: anything else on an empty folder is a mistyped path.
        if (command.Verb != OperatorVerb.Seed && !File.Exists(folder.DatabaseFile))
            throw new OperatorException($"There is no database at {folder.DatabaseFile}.");

        using (var database = OpenDatabase.TryOpen(folder))
        {
            if (database is not null)
                return command.Run(database.Operator);
        }

        address ??= new Uri(await File.ReadAllTextAsync(folder.AddressFile));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
        http.DefaultRequestHeaders.Authorization = new("Bearer", KeyFile.LoadOrCreate(folder.OperatorKeyFile));
        using var response = await Post(http, address, command);
        string text = await response.Content.ReadAsStringAsync();
        return response.StatusCode switch
        {
            HttpStatusCode.OK => text,
            HttpStatusCode.BadRequest => throw new OperatorException(text),
            var status => throw new OperatorException($"The server answered {(int)status} {response.ReasonPhrase}."),
        };
    }

    static async Task<HttpResponseMessage> Post(HttpClient http, Uri address, OperatorCommand command)
    {
        try
        {
            return await http.PostAsJsonAsync(new Uri(address, OperatorCommand.Route), command);
        }
        catch (HttpRequestException failure)
        {
            throw new OperatorException($"No answer from {address} (--url names another): {failure.GetBaseException().Message}");
        }
    }
}
