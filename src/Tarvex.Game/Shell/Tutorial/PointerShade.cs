namespace Tarvex.Game;

/// <summary>Dims the screen around what a step points at, and takes every click that is not meant for that.</summary>
public sealed class PointerShade(Tutorial tutorial) : Control
{
    const float FrameGap = 5, FrameWidth = 4, RippleReach = 22, ArrowSize = 20, ArrowStroke = 16;

    /// <summary>How far the arrow's tip stands off the frame, at rest and at the top of its bounce.</summary>
    const float NearLift = 4, FarLift = 12;
    const float Darkness = 0.85f;

    /// <summary>The share of the remaining way that the light travels in a frame.</summary>
    const float Glide = 0.25f;

    /// <summary>The frame of a control to press ripples a few times, and then rests.</summary>
    const float RippleSeconds = 0.9f, Ripples = 3;

    static readonly SKRect Canvas = SKRect.Create(Scene.CanvasSize);

    /// <summary>Beyond the edges, so that a fully bright screen has no dark corners.</summary>
    static readonly SKRect AllBright = SKRect.Inflate(Canvas, Theme.Corner, Theme.Corner);

    SKRect light = AllBright;
    SKRect? ring;
    ArrowAim? arrow;
    SKRect? span;
    float ripple = Ripples;
    bool invites, pressedSinceLook;
    Scroller? heldList;

    public TutorialPointer? Pointer { get; set; }

    /// <summary>What is pointed at, while it is on the screen.</summary>
    public Node? Target { get; private set; }

    /// <summary>What the screen shows beneath the shade, taken at the last frame.</summary>
    public ClearView View { get; } = new();

    /// <summary>The whole reach of the arrow through its bounce, while it is shown.</summary>
    public SKRect? ArrowReach => arrow?.Reach;

    /// <summary>What the step asks the player to read, while its target is shown.</summary>
    public SKRect? Reading { get; private set; }

    /// <summary>The frame around the target, while it is shown.</summary>
    public SKRect? Frame => ring;

    /// <summary>Where the screen stays bright: around what is pointed at, or the window that holds it.</summary>
    public SKRect Lit { get; private set; } = Canvas;

    /// <summary>The window of the dialog that holds the target, when the whole screen stays bright around it.</summary>
    public Node? Dialog { get; private set; }

    /// <summary>Whether a click on the target reaches it.</summary>
    public bool IsOpen => Target is Control && !tutorial.startGame && tutorial.AwaitsPlayer;

    /// <summary>Catches up with the pointer and with the screen. Called once a frame.</summary>
    public void Follow()
    {
        var aim = PointerAim.Of(Pointer);
        var target = aim.Target is { IsShown: true } ? aim.Target : null;
        if (target != Target || !IsOpen)
            ripple = 0;
        else
            SetLook(ref ripple, Math.Min(Ripples, ripple + Scene.DeltaTime / RippleSeconds));
        Target = target;
        Hold(target?.Parent?.Lineage().OfType<Scroller>().FirstOrDefault());

        // A message or the menu over the overlay has the player's attention, and no frame should show around it.
        var covering = target == null ? null : Scene.Input.NodeAt(new SKPoint(target.Bounds.MidX, target.Bounds.MidY));
        if (covering != null && !covering.Lineage().Any(node => node == target || node == this || node == Parent))
            target = null;

        span = aim.Span;
        Reading = target == null ? null : aim.Reading;
        var lightFor = LightFor(aim.Context);
        Dialog = lightFor == AllBright ? target == null ? OpenPopup() : WindowOf(target) : null;
        Lit = lightFor == AllBright ? Dialog?.Bounds ?? Canvas : lightFor;
        View.Take(Lit, Dialog, target, Parent);
        SetLook(ref invites, IsOpen && target != null);
        SetLook(ref ring, target == null ? null : SKRect.Intersect(FrameOf(target), SKRect.Inflate(Canvas, -2, -2)));
        SetLook(ref arrow, invites && ring is { } frame ? PlaceArrow(frame) : null);
        SetLook(ref light, Towards(light, lightFor));
    }

    /// <summary>The window of a dialog that holds the node: the outermost of its backed nodes short of the whole screen.</summary>
    static Node? WindowOf(Node? node) => node?.Lineage().LastOrDefault(IsWindow);

    /// <summary>What the topmost open popup shows. A step that points at nothing may ask the player to read it.</summary>
    static Node? OpenPopup() =>
        Scene.Current.Root.FindShown<PopupUI>().Concat(Scene.Current.Overlay.FindShown<PopupUI>())
            .LastOrDefault(popup => popup.IsOpen) is { } open ? WindowIn(open.popupObj) : null;

    static bool IsWindow(Node node) =>
        node.Background != null && node.Bounds.Width < Canvas.Width - 1 && node.Bounds.Height < Canvas.Height - 1;

    static Node? WindowIn(Node node) =>
        IsWindow(node) ? node : node.Children.Select(WindowIn).FirstOrDefault(window => window != null);

    /// <summary>How far apart the places are that the arrow may take along a side of the frame: fine enough for it to find
    /// the gap between two texts.</summary>
    const float AlongStep = 6;

    /// <summary>What each later place in the order of sides and points costs, which only breaks ties: the least text hidden
    /// counts for more than any place.</summary>
    const float Tiebreak = 0.01f;

    /// <summary>Beside the frame, on the side where it covers the least that is there to read.</summary>
    ArrowAim PlaceArrow(SKRect frame)
    {
        bool high = frame.Top < Canvas.Height / 5;
        ReadOnlySpan<SKPoint> sides = high ? [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)] : [new(0, -1), new(0, 1), new(1, 0), new(-1, 0)];
        ArrowAim? best = null;
        float least = float.MaxValue, order = 0;
        foreach (var away in sides)
        {
            // From the middle of the side outward, short of its corners.
            float half = Math.Max(0, (away.X == 0 ? frame.Width : frame.Height) / 2 - Theme.Corner);
            for (int step = 0; step * AlongStep <= 2 * half; step++)
            {
                float along = (step % 2 == 0 ? 1 : -1) * MathF.Ceiling(step / 2f) * AlongStep;
                if (Math.Abs(along) > half)
                    continue;
                var edge = away.X != 0
                    ? new SKPoint(away.X > 0 ? frame.Right : frame.Left, frame.MidY + along)
                    : new SKPoint(frame.MidX + along, away.Y > 0 ? frame.Bottom : frame.Top);
                var aim = new ArrowAim(edge, away);
                var reach = aim.Reach;
                float cost = Tiebreak * order++
                    + (SKRect.Inflate(Canvas, -2, -2).Contains(reach) ? 0 : 1e9f)
                    + 1000 * ClearView.Overlap(reach, View.Texts)
                    + 10 * ClearView.Overlap(reach, View.Controls)
                    + ClearView.Overlap(reach, View.DimTexts);
                if (cost < least)
                    (best, least) = (aim, cost);
            }
        }

        return best!.Value;
    }

    /// <summary>Whether the shade was pressed since the last look, or is held down now: a held press counts again
    /// whenever the step before it has gone by.</summary>
    public bool TakePress()
    {
        bool pressed = pressedSinceLook || State == ControlState.Pressed;
        pressedSinceLook = false;
        return pressed;
    }

    protected override void OnPressed(SKPoint point) => pressedSinceLook = true;

    protected override void OnHidden()
    {
        Hold(null);
        (Target, ring, light) = (null, null, AllBright);
    }

    protected override bool Contains(SKPoint point) =>
        (Pointer != null || tutorial.startGame) && !(IsOpen && Target!.Bounds.Contains(point));

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        if (light != AllBright)
        {
            using var hole = new SKRoundRect(light, Theme.Corner);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference);
            canvas.DrawRect(Canvas, painter.Fill(Theme.Scrim.WithAlpha((byte)(Theme.Scrim.Alpha * Darkness))));
        }

        if (ring is not { } frame)
            return;
        canvas.DrawRoundRect(frame, Theme.Corner, Theme.Corner, painter.Stroke(invites ? Theme.Action : Theme.Ours, FrameWidth));
        if (!invites)
            return;

        float wave = ripple % 1, reach = RippleReach * Tween.EaseOut(wave);
        canvas.DrawRoundRect(SKRect.Inflate(frame, reach, reach), Theme.Corner + reach, Theme.Corner + reach,
            painter.Stroke(Theme.Action.Faded(0.7f * (1 - wave)), FrameWidth));
        if (arrow is { } aim)
            aim.Draw(painter, lift: float.Lerp(NearLift, FarLift, Tween.Pulse(wave)));
    }

    /// <summary>An arrow that points at the frame from one side.</summary>
    /// <param name="Edge">The middle of the frame's side, or a point along it.</param>
    /// <param name="Away">The way out of the frame, one unit long.</param>
    readonly record struct ArrowAim(SKPoint Edge, SKPoint Away)
    {
        /// <summary>All that the arrow covers as it bounces, stroke included.</summary>
        public SKRect Reach
        {
            get
            {
                var (near, far) = (Edge + Scaled(NearLift), Edge + Scaled(FarLift + ArrowSize));
                var side = new SKPoint(Away.Y * ArrowSize, Away.X * ArrowSize);
                var (one, other) = (far + side, far - side);
                var box = new SKRect(Math.Min(near.X, Math.Min(one.X, other.X)), Math.Min(near.Y, Math.Min(one.Y, other.Y)),
                    Math.Max(near.X, Math.Max(one.X, other.X)), Math.Max(near.Y, Math.Max(one.Y, other.Y)));
                return SKRect.Inflate(box, ArrowStroke / 2, ArrowStroke / 2);
            }
        }

        public void Draw(Painter painter, float lift)
        {
            var tip = Edge + Scaled(lift);
            var (back, side) = (Scaled(ArrowSize), new SKPoint(Away.Y * ArrowSize, Away.X * ArrowSize));
            foreach (var (color, width) in (ReadOnlySpan<(SKColor, float)>)[(Theme.Ground, ArrowStroke), (Theme.Action, 9)])
            {
                painter.Canvas.DrawLine(tip, tip + back + side, painter.Stroke(color, width));
                painter.Canvas.DrawLine(tip, tip + back - side, painter.Stroke(color, width));
            }
        }

        SKPoint Scaled(float length) => new(Away.X * length, Away.Y * length);
    }

    static SKRect Around(Node node) => SKRect.Inflate(node.Bounds, FrameGap, FrameGap);

    SKRect FrameOf(Node target) => span is { } part ? SKRect.Inflate(part, FrameGap, FrameGap) : Around(target);

    static SKRect Towards(SKRect from, SKRect to)
    {
        static float Near(float from, float to) => Math.Abs(to - from) < 1 ? to : float.Lerp(from, to, Glide);
        return new(Near(from.Left, to.Left), Near(from.Top, to.Top), Near(from.Right, to.Right), Near(from.Bottom, to.Bottom));
    }

    SKRect LightFor(Node? context)
    {
        if (context == Scene.Root)
            return AllBright;
        if (Target == null)
            return SKRect.Create(light.MidX, light.MidY, 0, 0);
        return context == null ? FrameOf(Target) : SKRect.Union(FrameOf(Target), Around(context));
    }

    /// <summary>The wheel reaches a list through the hole, and would put another row there.</summary>
    void Hold(Scroller? list)
    {
        if (list != heldList)
            heldList?.ScrollLocked = false;
        (heldList = list)?.ScrollLocked = true;
    }
}
