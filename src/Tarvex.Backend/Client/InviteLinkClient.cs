namespace Tarvex.Backend;

/// <summary>Makes and opens invite links. Only a link's code is used: the host that it names is never contacted.</summary>
sealed class InviteLinkClient(SignInClient server) : IInviteLinks
{
    public async Task<string> CreateAsync(string title) =>
        (await server.SendAsync(HttpMethod.Post, Routes.Invites, () => ServerApi.Json(new InviteRequest(title)))
            .ConfigureAwait(false)).Text;

    public async Task<string?> OpenAsync(string shortLink)
    {
        if (!Uri.TryCreate(shortLink.Trim(), UriKind.Absolute, out var link)
            || link.AbsolutePath.TrimEnd('/').Split('/') is not [.., Routes.Invites, var code] || !DbPath.IsKey(code))
        {
            return null;
        }

        var reply = await server.SendAsync(HttpMethod.Post, $"{Routes.Invites}/{code}").ConfigureAwait(false);
        return reply.Content.Length == 0 ? null : reply.Text;
    }
}
