using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

/// <summary>What the tutorial lays over the game: the pointer, the coach's window, and the ways to the menu and out.</summary>
public sealed partial class TutorialOverlay : Node
{
    const float LowWindow = -510;

    /// <summary>How far apart the places are that the window may take, and how much better a place must be to move to.</summary>
    const float WindowStep = 4, WindowHysteresis = 400;

    /// <summary>The least room between the window and the edge of the screen.</summary>
    const float EdgeGap = 6;

    readonly Tutorial tutorial;
    bool speaks;

    /// <summary>Where the step would have the window: its middle, from the middle of the screen, upward.</summary>
    float wantedHeight;

    /// <summary>What the screen held when the window last found its place, as a hash.</summary>
    int? placedFor;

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
        if (window == Tutorial.Window.Off)
            return;
        wantedHeight = window == Tutorial.Window.OnBotton ? LowWindow : 0;
        tutorialTextUI.Position = new SKPoint(0, wantedHeight);
        Compact(false);
        placedFor = null;
        PlaceWindow();
    }

    /// <summary>Moves the window off what the step points at and shows, to the nearest place that hides the least. Where
    /// no place of its full height is free, it makes do with a smaller portrait.</summary>
    void PlaceWindow()
    {
        if (!speaks)
            return;
        Scene.UpdateLayout();
        var shade = proObjs;
        List<SKRect> keepOff = [.. new[] { shade.Frame, shade.ArrowReach, shade.Reading }.OfType<SKRect>()];
        if (shade.Dialog != null)
            keepOff.Add(shade.Dialog.Bounds);
        keepOff.AddRange(new Node[] { skipBtn, menuBtn }.Where(button => button.IsShown).Select(button => button.Bounds));
        var shown = shade.Target == null ? [] : shade.View.Texts.Concat(shade.View.Controls).ToList();

        // Most frames show the same screen as the last one, and the place found for it stands.
        var layout = new HashCode();
        layout.Add(wantedHeight);
        layout.Add(tutorialTextUI.Position);
        foreach (var place in keepOff.Concat(shown))
            layout.Add(place);
        if (layout.ToHashCode() == placedFor)
            return;

        var (left, right) = (tutorialTextUI.Bounds.Left, tutorialTextUI.Bounds.Right);

        // What the window would hide there, and how far it would stand from where the step wants it.
        (float Hides, float Away) Cost(float height, float size)
        {
            float middle = Scene.CanvasSize.Height / 2 - height;
            var place = new SKRect(left, middle - size / 2, right, middle + size / 2);
            float outside = place.Top < 0 || place.Bottom > Scene.CanvasSize.Height ? 1e9f : 0;
            return (outside + 1000 * ClearView.Overlap(place, keepOff) + 10 * ClearView.Overlap(place, shown),
                Math.Abs(height - wantedHeight) / WindowStep + (size < WindowHeight ? WindowHysteresis : 0));
        }

        var now = (tutorialTextUI.Position.Y, tutorialTextUI.FixedHeight ?? WindowHeight);
        var (best, nowCost) = (now, Cost(now.Y, now.Item2));
        var least = nowCost;
        foreach (float size in (ReadOnlySpan<float>)[WindowHeight, CompactHeight])
        {
            // The places lie on steps from the step's own place.
            float lowest = Math.Min(LowWindow, EdgeGap + size / 2 - Scene.CanvasSize.Height / 2);
            lowest = wantedHeight - MathF.Floor((wantedHeight - lowest) / WindowStep) * WindowStep;
            for (float height = lowest; height <= -lowest; height += WindowStep)
            {
                if (Cost(height, size) is var cost && cost.Hides + cost.Away < least.Hides + least.Away)
                    (best, least) = ((height, size), cost);
            }
        }

        // A small gain is not worth a jump, unless it takes the window back towards its own place.
        bool worthIt = least.Hides + least.Away < nowCost.Hides + nowCost.Away - WindowHysteresis
            || least.Hides <= nowCost.Hides && least.Away < nowCost.Away;
        if (!worthIt)
            best = now;
        tutorialTextUI.Position = new SKPoint(0, best.Y);
        if (best.Item2 != (tutorialTextUI.FixedHeight ?? WindowHeight))
            Compact(best.Item2 < WindowHeight);
        placedFor = best == now ? layout.ToHashCode() : null;
    }

    void Compact(bool compact)
    {
        tutorialTextUI.FixedHeight = compact ? CompactHeight : WindowHeight;
        portrait.FixedWidth = portrait.FixedHeight = compact ? CompactPortrait : PortraitSize;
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
            PlaceWindow();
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
