namespace Tarvex.Game;

/// <summary>Dims the screen around what a step points at, and takes every click that is not meant for that.</summary>
public sealed class PointerShade(Tutorial tutorial) : Control
{
    const float FrameGap = 5, FrameWidth = 4, RippleReach = 22, ArrowSize = 22;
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
    float ripple = Ripples;
    bool invites, pressedSinceLook;
    Scroller? heldList;

    public TutorialPointer? Pointer { get; set; }

    /// <summary>What is pointed at, while it is on the screen.</summary>
    public Node? Target { get; private set; }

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

        SetLook(ref invites, IsOpen);
        SetLook(ref ring, target == null ? null : SKRect.Intersect(Around(target), SKRect.Inflate(Canvas, -2, -2)));
        SetLook(ref light, Towards(light, LightFor(aim.Context)));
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
        DrawArrow(painter, frame, lift: Theme.Gap * (1 + Tween.Pulse(wave)));
    }

    /// <summary>Over the frame, or under one that stands at the top of the screen.</summary>
    static void DrawArrow(Painter painter, SKRect frame, float lift)
    {
        float away = frame.Top < Canvas.Height / 5 ? 1 : -1;
        var tip = new SKPoint(frame.MidX, (away > 0 ? frame.Bottom : frame.Top) + away * lift);
        foreach (var (color, width) in (ReadOnlySpan<(SKColor, float)>)[(Theme.Ground, 16), (Theme.Action, 9)])
        {
            painter.Canvas.DrawLine(tip, tip + new SKPoint(-ArrowSize, away * ArrowSize), painter.Stroke(color, width));
            painter.Canvas.DrawLine(tip, tip + new SKPoint(ArrowSize, away * ArrowSize), painter.Stroke(color, width));
        }
    }

    static SKRect Around(Node node) => SKRect.Inflate(node.Bounds, FrameGap, FrameGap);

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
        return context == null ? Around(Target) : SKRect.Union(Around(Target), Around(context));
    }

    /// <summary>The wheel reaches a list through the hole, and would put another row there.</summary>
    void Hold(Scroller? list)
    {
        if (list != heldList)
            heldList?.ScrollLocked = false;
        (heldList = list)?.ScrollLocked = true;
    }
}
