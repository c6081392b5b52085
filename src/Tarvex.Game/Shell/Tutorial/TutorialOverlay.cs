using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

/// <summary>What the tutorial lays over the game: the pointer, the coach's window, and the ways to the menu and out.</summary>
public sealed partial class TutorialOverlay : Node
{
    const float LowWindow = -510;

    readonly Tutorial tutorial;
    bool speaks;

    public bool OffersSkip { get; set; } = true;

    /// <summary>Where a click leads on just now, if anywhere.</summary>
    public SKPoint? NextClick { get; private set; }

    public void Say(string text)
    {
        messageText.Text = text;
        messageText.Alpha = 1;
        textFade.FadeIn();
        if (!speaks)
        {
            tutorialTextUI.Alpha = 1;
            tutorialTextUI.Fade.Show();
        }

        speaks = true;
    }

    public void FadeText() => textFade.FadeOut();

    public void HideWindow()
    {
        speaks = false;
        tutorialTextUI.Fade.FadeOutObj();
    }

    public void WindowPosition(Tutorial.Window window)
    {
        if (window != Tutorial.Window.Off)
            tutorialTextUI.Position = new SKPoint(0, window == Tutorial.Window.OnBotton ? LowWindow : 0);
    }

    protected override void OnShown()
    {
        // A switch of screens may have cut the window's fade short.
        (tutorialTextUI.Active, tutorialTextUI.Alpha) = (speaks, 1);
        FrontMenu.instance.StartCheck();
        StartRoutine(FollowScreen());
    }

    protected override void OnHidden() => NextClick = null;

    /// <summary>The match keeps its menu button at the bottom, and the team in the top corner that the overlay's
    /// own would cover.</summary>
    static Button MatchMenu => IngameUI.instance.menuButton;

    /// <summary>The offset that lays a node over another of its size, from the place that its row gives it.</summary>
    static SKPoint OffsetOnto(Node node, Node other)
    {
        var natural = node.Bounds.Location - new SKPoint(node.Position.X, -node.Position.Y);
        var wanted = other.Bounds.Location;
        return new SKPoint(wanted.X - natural.X, natural.Y - wanted.Y);
    }

    internal static SKPoint CentreOf(Node node) => new(node.Bounds.MidX, node.Bounds.MidY);

    /// <summary>Tells a walk through the real window where to click next, in the one form that it reads.</summary>
    internal static void TellClickAwaited(string waiting, SKPoint point) =>
        Log.Debug($"{waiting} awaits a click at {(int)point.X} {(int)point.Y}");

    Routine FollowScreen()
    {
        while (true)
        {
            Scene.UpdateLayout();
            proObjs.Follow();
            poster.Active = speaks && proObjs.Pointer == TutorialPointer.Welcome;
            stageLight.Active = poster.Active && !MainBtn.instance.IsShown;
            touchHint.Alpha = tutorial.startGame ? 1 : 0;
            menuBtn.Position = MatchMenu.IsShown ? OffsetOnto(menuBtn, MatchMenu) : default;
            menuBtn.Active = proObjs.Pointer != null;
            skipBtn.Active = OffersSkip && speaks && !SceneManger.instance[Scenes.IngameScene].Active;
            if (proObjs.TakePress())
                tutorial.Touch();
            FindNextClick();
            yield return Wait.Frame;
        }
    }

    void FindNextClick()
    {
        var wanted = tutorial.startGame ? proObjs : proObjs.Target;
        var point = CentreOf(tutorial.startGame ? tutorialTextUI : wanted ?? this);
        bool reachable = tutorial.AwaitsPlayer && wanted is Control { Responds: true } && Scene.Input.ControlAt(point) == wanted;
        if (reachable && NextClick != point)
            TellClickAwaited($"Tutorial step {tutorial.currentMessage}", point);
        NextClick = reachable ? point : null;
    }
}
