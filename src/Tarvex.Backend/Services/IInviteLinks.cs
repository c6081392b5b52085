namespace Tarvex.Backend;

/// <summary>Short links with which a user invites others to be friends.</summary>
public interface IInviteLinks
{
    /// <summary>The signed-in user's short link. The title heads the page that a browser shows for it.</summary>
    Task<string> CreateAsync(string title);

    /// <summary>
    /// Opens a short link as the signed-in user, who may then list the inviter as a waiting request.
    /// Returns the long link for <see cref="InviteLink.InviterOf"/>, or null when the server does not know the link.
    /// </summary>
    Task<string?> OpenAsync(string shortLink);
}
