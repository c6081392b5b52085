using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

/// <summary>The body of a window that needs the user's online record: its content, a waiting mark, or why it is closed.</summary>
public sealed class OnlineGate : Node
{
    readonly Node content;
    readonly Node notice;
    readonly Node waiting = Kit.Waiting();
    readonly Label reason = Kit.Body(color: Theme.Muted);
    readonly RoutineSlot check;

    public OnlineGate(Node content)
    {
        check = new RoutineSlot(this);
        Add(this.content = content, notice = Kit.Notice(Icon.CloudSlash, reason), waiting);
        Children.ShowOnly(waiting);
    }

    public static string NotSignedIn => OnlineText.Line(OnlineText.NotSignedIn);

    public static string Maintenance => OnlineText.Line(OnlineText.Maintenance);

    public bool ShowsContent => content.IsShown;

    /// <summary>Runs a window's check, in place of any that is still waiting.</summary>
    public void Check(Routine routine) => check.Start(routine);

    /// <summary>Waits for the sign-in and the record's load, and then calls <paramref name="admit"/> or says why not.</summary>
    public Routine AwaitRecord(Action admit)
    {
        var account = GoogleLogin.instance;
        Children.ShowOnly(waiting);
        while (account.loging is LoginDec.Loging or LoginDec.Complete)
            yield return Wait.Frame;

        if (account.loging != LoginDec.FBDataComplete)
            ShowReason(NotSignedIn);
        else if (MultiPlay.instance.multiCheck)
            ShowReason(Maintenance);
        else
            admit();
    }

    public void ShowContent() => Children.ShowOnly(content);

    public void Refuse(string sentence)
    {
        check.Stop();
        ShowReason(sentence);
    }

    void ShowReason(string sentence)
    {
        reason.Text = sentence;
        Children.ShowOnly(notice);
    }
}
