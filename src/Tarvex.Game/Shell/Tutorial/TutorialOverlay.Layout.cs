/*
 * Builds the overlay's nodes once, in the constructor, and leaves them for the rest of the class
 * to drive. On each frame FollowScreen sets whether the board, the light, the touch hint and the
 * buttons show, while PlaceWindow moves the coach's window and, through Compact, resizes it with
 * its portrait. A click on the skip button goes to the tutorial's MessageOn.
 */
namespace Tarvex.Game;

public sealed partial class TutorialOverlay
{
    /// <summary>
    /// With the window's padding of 16 above and below, 204 leaves 172 for the portrait of 136, and
    /// the compact 140 leaves 108 for one of 100.
    /// </summary>
    const float WindowHeight = 204, PortraitSize = 136;

    /// <summary>The window where the screen has no room for the whole of it: room for two lines.</summary>
    const float CompactHeight = 140, CompactPortrait = 100;

    /// <summary>Covers the friends and mail buttons of the hub's bar exactly.</summary>
    const float SkipWidth = 116;

    static readonly PortraitSprite Coach = new("Coach Miro", Rating: 3);

    public readonly PointerShade proObjs;
    public readonly FadePanel tutorialTextUI;
    public readonly Label messageText = Kit.Heading().Wrapped().Aligned(Anchor.TopLeft).Grow();
    public readonly Button skipBtn;
    public readonly Button menuBtn = Kit.MenuButton();

    readonly Spotlight stageLight = new() { Color = Theme.Ours.Darker(0.45f) };

    readonly Node poster = new WelcomeBoard(WindowHeight);

    readonly Node touchHint = Row(gap: 4, Kit.Caption(TutorialWords.ClickToGoOn), Kit.Icon(Icon.CaretRight, 18, Theme.Muted));
    readonly Fade textFade;
    readonly Image portrait = Kit.Picture(Coach, PortraitSize);

    public TutorialOverlay(Tutorial tutorial)
    {
        this.tutorial = tutorial;
        // Fades the text alone, so that the window stays while one step's text gives way to the
        // next.
        textFade = new Fade(messageText, Tuning.Fades.Panel);
        skipBtn = Kit.Pressable(tutorial.MessageOn, Theme.PillSurface, Kit.Text(Theme.Tag, TutorialWords.Skip).Centered())
            .Sized(SkipWidth, 52);
        tutorialTextUI = new FadePanel(Tuning.Fades.Popup, Row(gap: Theme.Margin,
                portrait,
                Column(gap: 6,
                    Row(gap: Theme.Gap, Kit.Text(Theme.Tag, TutorialWords.Coach, Theme.Action).Grow(), touchHint),
                    messageText).Grow().FullHeight()))
            .On(Theme.CardSurface with { Color = Theme.Raised, Radius = 24, Border = Theme.Muted.Faded(0.6f), BorderWidth = 2 })
            .Pad(Theme.Margin, 16).Height(WindowHeight).At(Anchor.Band);

        Add(stageLight,
            proObjs = new PointerShade(tutorial),
            poster,
            Stack(tutorialTextUI).Pad(Theme.Margin, 0),
            Row(gap: Theme.Gap, skipBtn, menuBtn).Pad(Theme.Margin, 18).At(Anchor.TopRight));
    }
}
