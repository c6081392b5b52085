using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>Makes the user's invite link, and answers the one that the game was started with.</summary>
public sealed class FBLinkShare : SceneService<FBLinkShare>
{
    /// <summary>The user's short link; empty until the server has made it.</summary>
    public string linkStr = "";

    static IInviteLinks? Service => GamePlatform.instance.Backend?.Links;

    static string Subject => DataManager.instance.playerTeam.teamName + Script.Line(Script.InviteSuffix);

    public void LinkEventOn()
    {
        CreateLink();
        if (GamePlatform.instance.LaunchLink is { } link && Service is { } service)
            Scene.WhenDone(service.OpenAsync(link), OnDynamicLink, NotOpened);
    }

    /// <summary>The server inside the game lives on this computer for one run, where no friend can open its links.</summary>
    static bool ServerIsOwn => GamePlatform.instance.HostsOwnServer;

    public void CreateLink()
    {
        if (Service is not { } service || ServerIsOwn)
            return;
        Scene.WhenDone(service.CreateAsync(Subject), link =>
        {
            Log.Debug($"Generated short link {link}");
            linkStr = link;
        }, failure => Log.Warning("The invite link could not be made", failure));
    }

    /// <param name="link">The long link that a short one stands for; null when the server does not know it.</param>
    public void OnDynamicLink(string? link)
    {
        Log.Debug($"Received dynamic link {link}");
        if (InviteLink.InviterOf(link ?? "") is not { } inviter || inviter == GoogleLogin.instance.uid)
            return;
        Log.Debug($"Invited by {inviter}");
        StartRoutine(FBData.instance.CoCheckFriend(inviter));
    }

    /// <summary>A link that its sharer has passed to too many today can be taken up again tomorrow, which the player is told.</summary>
    void NotOpened(Exception failure)
    {
        Log.Warning("Opening the invite failed", failure);
        if (Refusals.Of(failure.Message) == Refusals.InviteUsedUp)
            Tell(FriendWords.InviteUsedUp);
    }

    public void BtnLink()
    {
        Click();
        if (ServerIsOwn)
        {
            Tell(FriendWords.LinkNeedsHost);
            return;
        }

        Share(Subject, $"{Subject}\n{linkStr}");
        Tell(linkStr == "" ? FriendWords.LinkMissing : FriendWords.LinkCopied);
        if (linkStr == "")
            CreateLink();
    }

    /// <summary>The clipboard has no place for a subject, so the body must be able to stand alone.</summary>
    public void Share(string _sub, string _body)
    {
        GamePlatform.instance.Clipboard.Text = _body;
        Log.Debug($"Copied the invitation \"{_sub}\"");
    }
}
