namespace Tarvex.Game;

/// <summary>Says why online play is closed, with the buttons that may open it.</summary>
public sealed class GateView : Node
{
    const float EmblemSize = 168, ButtonWidth = 420;

    /// <summary>What is in the way.</summary>
    public readonly Label loginDec = Kit.Heading().Centered().Wrapped();

    /// <summary>How the check behind the gate is going.</summary>
    public readonly Label loginTxt = Kit.Body(color: Theme.Muted).Centered().Wrapped();

    public readonly Button loginBtn, versionBtn, storeBtn, banCheckBtn, appealBtn;

    readonly Image picture = new Image().Sized(EmblemSize / 2).At(Anchor.Center);
    readonly Node emblem;
    readonly Node buttons;

    public GateView(MultiPlayUI page)
    {
        loginBtn = Kit.Primary(LadderWords.SignIn, page.BtnLogin);
        versionBtn = Kit.Primary(LadderWords.CheckAgain, page.BtnCheckVersion);
        storeBtn = Kit.Button(LadderWords.GetUpdate, page.BtnLinkMarket);
        banCheckBtn = Kit.Primary(LadderWords.CheckAgain, page.BtnCheckBen);
        appealBtn = Kit.Button(LadderWords.Appeal, () => SendMail.instance.BtnMail((int)SendMail.mailType.myBen));

        emblem = Stack(picture).Sized(EmblemSize).At(Anchor.Center);
        buttons = Column(gap: Theme.Gap, loginBtn, versionBtn, storeBtn, banCheckBtn, appealBtn)
            .Width(ButtonWidth).At(Anchor.Center);
        Add(Kit.Card(Column(gap: Theme.Margin * 1.5f, emblem, loginDec, loginTxt, buttons).Pad(Theme.Margin).At(Anchor.Band)));
    }

    public void Show(Icon icon, SKColor color, string message, params Button[] offered)
    {
        picture.Sprite = new IconSprite(icon, color);
        emblem.Background = Theme.Tint(color, Surface.Round);
        (loginDec.Text, loginTxt.Text) = (message, "");
        foreach (var button in buttons.Children.Cast<Button>())
            (button.Active, button.Interactable) = (offered.Contains(button), true);
    }
}
