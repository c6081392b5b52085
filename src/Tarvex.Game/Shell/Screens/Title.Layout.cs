/*
 * Builds the title's nodes once, in the constructor, and wires their presses to the handlers in
 * the other half of the class. The touch button leads to the loading screen, and the language
 * button opens the popup.
 */
namespace Tarvex.Game;

public sealed partial class Title
{
    /// <summary>
    /// Its value is used as an index into LanguageList, so the options must keep that list's order.
    /// </summary>
    public readonly Dropdown dropdown = Kit.Dropdown();
    public readonly PopupUI popupObj;

    readonly Label prompt;

    public Title()
    {
        // Ok only closes the popup when the language is unchanged; otherwise it saves the choice
        // and restarts the game.
        popupObj = new PopupUI(Kit.Dialog(
            Row(gap: Theme.Gap, Kit.Icon(Icon.Translate, 36, Theme.Action), Kit.Title(ShellWords.Language)),
            dropdown,
            Kit.Caption(ShellWords.LanguageHint),
            Kit.Primary(Words.Ok, BtnSetLanguage)));

        // Later children lie over earlier ones, so the popup comes last.
        Add(
            new Button(BtnGameTitleTouch,
                new Image(new ArenaSprite()),
                Column(gap: 8,
                    Kit.Picture(new EmblemSprite(), 190),
                    Kit.Picture(new WordmarkSprite(), 560, 130),
                    Kit.Text(Theme.Heading, ShellWords.Tagline, Theme.Muted).Centered()).At(Anchor.TopEdge, y: -130),
                prompt = Kit.Title(ShellWords.ClickToStart, Theme.Action).At(Anchor.Bottom, y: 104)),
            Row(gap: Theme.Gap,
                Kit.Caption($"v{GamePlatform.instance.AppVersion}").Grow(),
                Kit.Button(ShellWords.Language, popupObj.BtnPopupOn, Icon.Translate).Compact())
                .Pad(Theme.Margin).At(Anchor.BottomEdge),
            popupObj);
    }

    /// <summary>The prompt blinks rather than pulses, so that a title left open draws next to nothing.</summary>
    protected override void OnShown() => StartRoutine(Tween.Loop(1.6f, t => prompt.Alpha = t < 0.65f ? 1 : 0.45f));
}
