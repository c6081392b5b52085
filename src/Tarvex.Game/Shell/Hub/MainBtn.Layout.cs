/*
 * Builds the hub's screen: a top bar, a stack of seven fading panels and a row of tabs. Turning a
 * tab on calls its Btn method, which ends in ShowPanel; that hides the panels, opens one and turns
 * its tab on again, a call OpenTab ignores because the panel is already active.
 */
namespace Tarvex.Game;

public sealed partial class MainBtn
{
    const float TabBarHeight = 104;

    /// <summary>
    /// Wraps all the panels, so a panel is seen only while both it and this are active.
    /// </summary>
    public readonly FadePanel popupObj;

    /// <summary>The panels and their tabs, in the order of <see cref="Scene"/>.</summary>
    public readonly FadePanel[] popupObjs;

    /// <inheritdoc cref="popupObjs"/>
    public readonly BaseObj<Toggle> togglesObjs;

    public MainBtn()
    {
        // Scene values are cast to indexes here and in the tabs below, so a new panel needs the
        // same place in all three.
        Node[] panels =
        [
            new LeagueUI(), new PracticeMatchUI(), new ManagerUI(), new SquadUI(),
            new ShopUI(), new MultiPlayUI(), new AccountUI(),
        ];
        popupObjs = Array.ConvertAll(panels, panel => new FadePanel(Tuning.Fades.Panel, panel));
        togglesObjs = new(
            BuildTab(Icon.Trophy, ShellWords.League, BtnLeague),
            BuildTab(Icon.Target, ShellWords.Practice, BtnPracticeMatch),
            BuildTab(Icon.ClipboardText, ShellWords.Tactics, BtnManager),
            BuildTab(Icon.UsersThree, ShellWords.Squad, BtnSquad),
            BuildTab(Icon.Package, ShellWords.Shop, BtnShop),
            BuildTab(Icon.Globe, ShellWords.Online, BtnMulti),
            BuildTab(Icon.UserCircle, ShellWords.Account, BtnAccount));
        _ = new ToggleGroup(togglesObjs.obj);

        // popupObj is assigned inside this expression, after popupObjs, which it takes as content.
        Add(Column(gap: 0,
            new UPUI(),
            Stack(popupObj = new FadePanel(Tuning.Fades.Panel, popupObjs)).Pad(Theme.Margin, 0, Theme.Margin, Theme.Gap).Grow(),
            Kit.Divider(),
            Row(gap: 0, togglesObjs.obj).Height(TabBarHeight).On(new Surface(Theme.Sunken))));
    }

    static Toggle BuildTab(Icon icon, Phrase name, Action open)
    {
        var picture = Kit.Icon(icon, 34);
        var caption = Kit.Caption(name).Centered();
        var marker = new Node().Height(4).On(new Surface(Theme.Action)).At(Anchor.TopEdge);
        var lit = new Surface(Theme.Action.Faded(0.16f)) { To = Theme.Action.Faded(0) };
        return new Toggle(marker, Column(gap: 6, picture, caption).At(Anchor.Band)) { Caption = caption }
            .WhenOn(open).Grow().FullHeight().Styled(tab =>
            {
                // The caption's colour comes first because the icon copies it. An unlit tab has no
                // background until hovered or pressed.
                marker.Active = tab.IsOn;
                caption.Color = tab.IsOn ? Theme.Action : Theme.Muted;
                picture.Sprite = new IconSprite(icon, caption.Color);
                tab.Background = tab.IsOn ? lit : Kit.Lit(null, tab.State);
            });
    }
}
