namespace Tarvex.Backend;

/// <summary>The long link that a short invite link stands for, which names the inviter.</summary>
public static class InviteLink
{
    const string Key = "invitedby";
    const string EncodedEquals = "3D";

    public static string Format(string inviterId) => $"tarvex://invite/?{Key}%{EncodedEquals}{inviterId}";

    /// <summary>The inviter's id; null when the link names none, or one that is not well formed.</summary>
    public static string? InviterOf(string link) =>
        link.Split('?').FirstOrDefault(piece => piece.Contains(Key))?.Split('%') is [_, var encoded, ..]
        && encoded.Length > EncodedEquals.Length && encoded[EncodedEquals.Length..] is var id && UserId.IsValid(id)
            ? id
            : null;
}
