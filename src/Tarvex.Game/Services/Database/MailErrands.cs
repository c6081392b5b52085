using System.Text.Json;

namespace Tarvex.Game;

/// <summary>The mail errands that the server has not answered, kept in a file so that quitting the game loses no gift.</summary>
public sealed class MailErrands(IDataFolder folder)
{
    public const string FileName = "MailErrands.json";

    static readonly JsonSerializerOptions Complete =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    List<MailErrand> Open => field ??= Read();

    /// <summary>The errands of one account, oldest first.</summary>
    public List<MailErrand> Of(string userId) => Open.FindAll(errand => errand.UserId == userId);

    public void Add(MailErrand errand)
    {
        Open.Add(errand);
        Write();
    }

    public void Remove(MailErrand errand)
    {
        Open.Remove(errand);
        Write();
    }

    List<MailErrand> Read()
    {
        try
        {
            if (!folder.Exists(FileName))
                return [];
            var stored = JsonSerializer.Deserialize<MailErrand?[]>(folder.Read(FileName), Complete);
            return [.. stored?.OfType<MailErrand>() ?? []];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"{FileName} could not be read", failure);
            return [];
        }
    }

    /// <summary>No previous copy is kept: it would bring back errands that are settled, and pay them twice.</summary>
    void Write()
    {
        try
        {
            WholeFile.Write(folder, FileName, JsonSerializer.SerializeToUtf8Bytes(Open));
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be written", failure);
        }
    }
}
