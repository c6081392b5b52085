using System.Text;

namespace Tarvex.Backend;

/// <summary>What a mail carries. The names are stored, and the numbers are those of the game's item types.</summary>
public enum GiftKind { None, Gold, Box, Boxs, Player }

/// <summary>One in-game mail. Commas in the name and the text are escaped, so no typed text can shift the fields.</summary>
/// <param name="Value">
/// For gold an index from 0 to 9; for boxes a rating digit, perhaps after a limit digit; for a card its id and level record.
/// </param>
public sealed record MailRecord(string SenderId, string SenderName, string Text, GiftKind Kind, string Value, DateTime Date)
{
    public const int MaxTextLength = 200;
    public const int MaxPerMailbox = 100;

    const int CardValueLength = 24;

    public bool HasValidGift => IsValidGift(Kind, Value);

    /// <summary>Whether the value is one that the kind can have.</summary>
    public static bool IsValidGift(GiftKind kind, string value) => kind switch
    {
        GiftKind.None => Fields.Count(value) is not null,
        GiftKind.Gold => value is [>= '0' and <= '9'],
        GiftKind.Box or GiftKind.Boxs => value is [>= '0' and <= '6'] or [>= '0' and <= '3', >= '0' and <= '6'],
        _ => value.Length == CardValueLength && Fields.IsDigits(value),
    };

    /// <summary>Null unless the text has exactly six fields, with a valid gift and date.</summary>
    public static MailRecord? Parse(string? stored) =>
        Fields.Split(stored) is [var sender, var name, var text, var kindName, var value, var dateText]
        && Fields.Name<GiftKind>(kindName) is { } kind && ServerTime.Parse(dateText) is { } date
        && new MailRecord(sender, Unescape(name), Unescape(text), kind, value, date) is { HasValidGift: true } mail
            ? mail
            : null;

    /// <summary>
    /// A text as a mail may carry it, sent and shown: line breaks as line feeds, and nothing else that draws as nothing,
    /// such as zero-width and direction marks, which could hide a word or turn the text around it, the sender's name included.
    /// </summary>
    public static string Clean(string text) => string.Concat(text.ReplaceLineEndings("\n").EnumerateRunes()
        .Where(character => character.Value == '\n' || !ShownText.IsHidden(character)));

    public override string ToString() =>
        Fields.Join(SenderId, Escape(SenderName), Escape(Text), Kind, Value, ServerTime.Format(Date));

    static string Escape(string text) => text.Replace("%", "%25").Replace(",", "%2C");

    static string Unescape(string text) => text.Replace("%2C", ",").Replace("%25", "%");
}
