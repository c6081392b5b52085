/*
 * Lays out a card with an emblem, a message, a line for the progress of a check and a column of
 * buttons. The buttons are all built once and wired to the page, or to the mail for an appeal, and
 * each call of Show picks which of them are seen.
 */
namespace Tarvex.Game;

/// <summary>Says why online play is closed, with the buttons that may open it.</summary>
public sealed class GateView : Node
{
    const float ButtonWidth = 420;

    /// <summary>What is in the way.</summary>
    public readonly Label loginDec = Kit.Heading().Centered().Wrapped();

    /// <summary>How the check behind the gate is going.</summary>
    public readonly Label loginTxt = Kit.Body(color: Theme.Muted).Centered().Wrapped();

    public readonly Button loginBtn, versionBtn, storeBtn, banCheckBtn, appealBtn;

    readonly IconDisc emblem = new(size: 168, iconSize: 84);
    readonly Node buttons;

    public GateView(MultiPlayUI page)
    {
        loginBtn = Kit.Primary(LadderWords.SignIn, page.BtnLogin);
        versionBtn = Kit.Primary(LadderWords.CheckAgain, page.BtnCheckVersion);
        storeBtn = Kit.Button(LadderWords.GetUpdate, page.BtnLinkMarket);
        banCheckBtn = Kit.Primary(LadderWords.CheckAgain, page.BtnCheckBen);
        appealBtn = Kit.Button(LadderWords.Appeal, () => SendMail.instance.BtnMail((int)SendMail.mailType.myBen));

        // Show casts each child of this column to Button, so nothing but buttons may be added to
        // it.
        buttons = Column(gap: Theme.Gap, loginBtn, versionBtn, storeBtn, banCheckBtn, appealBtn)
            .Width(ButtonWidth).At(Anchor.Center);
        Add(Kit.Card(Column(gap: Theme.Margin * 1.5f, emblem, loginDec, loginTxt, buttons).Pad(Theme.Margin).At(Anchor.Band)));
    }

    public void Show(Icon icon, SKColor color, string message, params Button[] offered)
    {
        // Clears loginTxt as well, so that the progress of an earlier check does not stay under a
        // new message.
        emblem.Show(icon, color);
        (loginDec.Text, loginTxt.Text) = (message, "");
        // Visits the whole column, so buttons that are not offered disappear and a disabled one
        // becomes usable again. With none offered, the card shows only its message.
        foreach (var button in buttons.Children.Cast<Button>())
            (button.Active, button.Interactable) = (offered.Contains(button), true);
    }
}
