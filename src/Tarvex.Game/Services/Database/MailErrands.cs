using System.Text.Json;

namespace Tarvex.Game;

/// <summary>The mail errands that the server has not answered, kept in a file so that quitting the game loses no gift.</summary>
/// <remarks>
/// A damaged file is set aside for a person to read, and only the errands read whole before the damage are asked about
/// again: the server knows each by its ticket, so asking settles it once. Nothing is granted or refunded on the strength
/// of the damaged rest.
/// </remarks>
public sealed class MailErrands(IDataFolder folder)
{
    public const string FileName = "MailErrands.json";

    static readonly JsonSerializerOptions Complete =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    readonly UnreadableFiles unreadable = new(folder);
    bool damageUntold;

    List<MailErrand> Open => field ??= Read();

    /// <summary>The errands of one account, oldest first.</summary>
    public List<MailErrand> Of(string userId) => Open.FindAll(errand => errand.UserId == userId);

    /// <summary>Whether the file was found damaged and nobody has been told yet; answers true once.</summary>
    public bool TakeDamage()
    {
        _ = Open;
        (bool damaged, damageUntold) = (damageUntold, false);
        return damaged;
    }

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
        List<MailErrand> errands = [];
        try
        {
            if (!folder.Exists(FileName))
                return errands;
            damageUntold = !ReadInto(errands, folder.Read(FileName));
        }
        catch (IOException failure)
        {
            damageUntold = true;
            Log.Warning($"{FileName} could not be read", failure);
        }

        if (damageUntold)
        {
            Log.Warning($"{FileName} is damaged; {errands.Count} errands were read whole before the damage");
            unreadable.SetAside(FileName);
            if (errands.Count > 0)
                Write(errands);
        }
        return errands;
    }

    /// <summary>Adds the errands that stand whole at the front of the file, and answers whether that was all of it.</summary>
    static bool ReadInto(List<MailErrand> errands, byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return false;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (JsonSerializer.Deserialize<MailErrand>(ref reader, Complete) is not { } errand)
                    return false;
                errands.Add(errand);
            }
            return reader.TokenType == JsonTokenType.EndArray && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>No previous copy is kept: it would bring back errands that are settled, and pay them twice.</summary>
    void Write(List<MailErrand>? errands = null)
    {
        try
        {
            unreadable.ClearTheWay();
            WholeFile.Write(folder, FileName, JsonSerializer.SerializeToUtf8Bytes(errands ?? Open));
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be written", failure);
        }
    }
}
