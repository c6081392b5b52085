using Microsoft.Extensions.Logging;

namespace Tarvex.Engine;

/// <summary>One running game: its node tree, its clock, its routines and the objects that exist once in it.</summary>
public sealed partial class Scene : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float DeltaTime = 1f / StepsPerSecond;
    public static readonly SKSize CanvasSize = new(720, 1280);

    [ThreadStatic]
    static Scene? current;

    readonly Dictionary<Type, object> instances = [];
    readonly List<RoutineHandle> routines = [];
    readonly Queue<Action> starts = new();
    readonly SpriteCache sprites = new();

    /// <summary>How many nodes shown between two frames are walked one by one, beyond which the whole screen is.</summary>
    const int MostNewNodes = 512;

    readonly List<Node> mayBeNew = [];
    bool walksAll = true;

    /// <summary>Where in the window nodes went that have since been hidden or taken away.</summary>
    readonly SKRegion vanished = new();

    /// <summary>From the canvas to the target's pixels at the last frame, or null if that frame must not be built on.</summary>
    SKMatrix? drawnPlace;
    readonly Node stage;

    /// <summary>The window's pixels beneath the cover that fades now, while they stand still.</summary>
    Beneath? beneath;

    /// <summary>Creates an empty scene and makes it the current one.</summary>
    public Scene(ulong seed, ILogger logger)
    {
        MakeCurrent();
        Logger = logger;
        Rules = new Rng(seed);
        Decoration = new Rng(~seed);
        Input = new Input(this);
        stage = new Node(Root = new Node(), Overlay = new Node());
        stage.ShowAsStage();
    }

    /// <summary>The moment to let go of whatever outlives the scene, such as a subscription.</summary>
    public event Action? Ended;

    /// <summary>The scene that this thread last stepped, drew or gave input to.</summary>
    public static Scene Current => current ?? throw new InvalidOperationException("No scene runs on this thread.");

    public Node Root { get; }

    /// <summary>Lies over <see cref="Root"/>, for what must escape its parent's clip, such as an open dropdown.</summary>
    public Node Overlay { get; }

    public Input Input { get; }
    public long Frame { get; private set; }

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; internal set; } = true;

    /// <summary>Lets exceptions in routines and handlers escape, as tests want. In play they are logged.</summary>
    public bool Strict { get; init; }

    internal ILogger Logger { get; }
    internal Rng Rules { get; }
    internal Rng Decoration { get; }
    internal Node Stage => stage;

    public void MakeCurrent() => current = this;

    public void Register<T>(T instance) where T : class => instances.Add(typeof(T), instance);

    public T Get<T>() where T : class => instances.TryGetValue(typeof(T), out var instance)
        ? (T)instance
        : throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet.");

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        Guard(Input.BeginStep);
        RunStarts();
        RunCompletions();

        // Routines started during this loop have had their first step, and wait for the next frame.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    /// <summary>Brings every shown node's <see cref="Node.Bounds"/> up to date.</summary>
    public void UpdateLayout()
    {
        MakeCurrent();
        RunStarts();
        stage.Arrange(SKRect.Create(CanvasSize));
    }

    /// <summary>Draws the whole canvas at the target's origin, <paramref name="scale"/> pixels to a unit.</summary>
    public void Draw(SKCanvas canvas, float scale) => Draw(canvas, scale, background: null);

    /// <summary>
    /// Draws only what changed since the last frame, on a target that still holds that frame as this scene drew it,
    /// and gives the target's pixels that were drawn again. Anywhere else, or at another scale, it draws all.
    /// </summary>
    /// <param name="background">What the target shows where the canvas is transparent, since the pixels drawn again
    /// are cleared to it first.</param>
    public SKRectI DrawChanges(SKCanvas canvas, float scale, SKColor background) => Draw(canvas, scale, background);

    /// <summary>Has the next <see cref="DrawChanges"/> draw all, as after the window lost its pixels.</summary>
    public void RedrawAll()
    {
        drawnPlace = null;
        NeedsDraw = true;
    }

    /// <summary>Where the nodes that are drawn again only whole lie in this frame, in the window's pixels.</summary>
    internal List<SKRectI> DrawnWhole { get; } = [];

    /// <summary>Where shown nodes paint opaque in this frame, in the window's pixels, so the ground need not be laid.</summary>
    internal List<SKRectI> Opaque { get; } = [];

    /// <summary>Widens the region to each such node that it reaches, until it cuts across none.</summary>
    void TakeInWhole(SKRegion region)
    {
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var area in DrawnWhole)
            {
                if (region.Intersects(area) && !region.Contains(area))
                {
                    region.Op(area, SKRegionOperation.Union);
                    grew = true;
                }
            }
        }
    }

    /// <summary>Notes where a node that is no longer shown was drawn, since that part must be drawn again.</summary>
    internal void Forget(Node node)
    {
        Touched(node, gone: true);
        node.Vanish(vanished);
    }

    SKRectI Draw(SKCanvas canvas, float scale, SKColor? background)
    {
        UpdateLayout();
        NeedsDraw = false;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(scale);
        var place = canvas.TotalMatrix;
        var whole = SKRectI.Ceiling(place.MapRect(SKRect.Create(CanvasSize)), outwards: true);
        using var redrawn = new SKRegion(whole);
        bool heldLastFrame = drawnPlace == place;

        // A picture for someone else leaves the window's account of what changed for the window's next frame.
        if (background != null)
        {
            redrawn.SetEmpty();
            DrawnWhole.Clear();
            Opaque.Clear();
            stage.Survey(place, mayBeCovered: true, redrawn: false, redrawn, whole, solid: true);
            redrawn.Op(vanished, SKRegionOperation.Union);
            TakeInWhole(redrawn);
            redrawn.Op(whole, SKRegionOperation.Intersect);
            if (drawnPlace != place)
                redrawn.SetRect(whole);
            drawnPlace = place;
            vanished.SetEmpty();
            LetGoOfUnseenAhead();
        }
        else if (drawnPlace == null)
        {
            vanished.SetEmpty();
        }

        if (redrawn.IsEmpty)
            return default;
        bool all = redrawn.IsRect && redrawn.Bounds == whole;
        // A frame drawn in part says nothing of whether all beneath a cover stood still.
        if (background != null && !all)
            DropBeneath();
        var under = background != null && all ? Under(canvas, place, whole, heldLastFrame) : null;
        if (background is { } shown && canvas.Surface?.PeekPixels() is { } pixels)
        {
            window = (shown, pixels.Info);
            pixels.Dispose();
        }

        canvas.ClipRect(SKRect.Create(CanvasSize));
        if (background is { } clear)
        {
            canvas.ClipRegion(redrawn);

            // An opaque ground or cover leaves none of the background in sight, and clearing a whole window costs as
            // much as filling it.
            if (under is not { Skipping: true } && !stage.HoldsCover() && !Root.GroundCovers(whole, scale))
                canvas.Clear(clear);
        }

        // The ground is not laid where a node paints opaque anyway, which spares a pass over much of a partial frame.
        using var hidden = background != null && Opaque.Count > 0 ? new SKRegion() : null;
        foreach (var area in hidden == null ? [] : Opaque)
            hidden!.Add(area);
        using var painter = new Painter(canvas, scale, sprites)
        {
            Redrawn = all ? null : redrawn,
            Whole = whole,
            KeepsLayers = background != null,
            Beneath = under,
            Hidden = under == null ? hidden : null,
        };

        // What comes into sight is baked on several threads at once, not one sprite after another as it is drawn.
        if (SpritesMayBeNew)
        {
            SpritesMayBeNew = false;
            BakeNewSprites();
        }

        stage.DrawTree(painter, mayBeCovered: true);
        CopiedInBands += painter.CopiedInBands;
        return redrawn.Bounds;
    }

    /// <summary>Runs game code on behalf of the outside world, so that one faulty handler does not end the game.</summary>
    public void Guard(Action action)
    {
        MakeCurrent();
        try
        {
            action();
        }
        catch (Exception exception) when (!Strict)
        {
            Log.Error("A handler failed", exception);
        }
    }

    /// <summary>
    /// Has a frame in which a full-screen cover fades over a still screen copy that screen's pixels, kept from an
    /// earlier frame or still in the window, rather than draw it again: at large sizes drawing it costs several copies.
    /// </summary>
    /// <returns>What the frame does with the pixels beneath, or null if it draws them as usual.</returns>
    Beneath? Under(SKCanvas canvas, SKMatrix place, SKRectI whole, bool heldLastFrame)
    {
        var cover = canvas.Surface == null ? null : stage.FadingCover();
        bool nothingAbove = false, still = cover != null && cover.BeneathStill(out nothingAbove);

        // A screen painted ahead beneath a cover that now begins to fade shows what drawing it afresh would.
        if (cover != null)
        {
            var painted = TakeAhead(cover, place, whole);
            DropAhead();
            if (painted != null)
            {
                DropBeneath();
                (beneath, still) = (painted, true);
            }
        }
        if (!still || beneath is { } known && (known.Cover != cover || known.Place != place || known.Whole != whole))
            DropBeneath();
        if (cover == null)
            return null;

        if (still && beneath is { Image: { } image })
        {
            var matrix = canvas.TotalMatrix;
            canvas.ResetMatrix();
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(image, whole.Left, whole.Top, SKSamplingOptions.Default, copy);
            canvas.SetMatrix(matrix);
            beneath.Skipping = true;
            return beneath;
        }

        // What has just changed, as a screen does when a cover that hid it begins to fade out, is taken once it has stood
        // still for a frame: taking it at once would lengthen the frame that draws it all anew, the slowest of a fade.
        DropBeneath();
        if (!still)
            return null;
        beneath = new Beneath(cover, whole) { Place = place };

        // The window still shows the frame before, which the cover was not part of: that is all there is beneath it.
        if (heldLastFrame && nothingAbove && !cover.WasShown)
        {
            beneath.Take(canvas);
            beneath.Skipping = beneath.Image != null;
        }

        return beneath;
    }

    void DropBeneath()
    {
        beneath?.Dispose();
        beneath = null;
    }

    public void Dispose()
    {
        DropBeneath();
        DropAhead();
        Ended?.Invoke();
        Ended = null;
        sprites.Dispose();
        vanished.Dispose();
    }

    /// <summary>Whether a sprite has been set or a node shown since the last frame, which may want sprites not yet baked.</summary>
    internal bool SpritesMayBeNew { get; set; } = true;

    /// <summary>Notes a node that has been shown or given a sprite since the last frame, whose sprites may be new.</summary>
    internal void MayHoldNewSprites(Node node)
    {
        Touched(node);
        SpritesMayBeNew = true;
        if (mayBeNew.Count < MostNewNodes)
            mayBeNew.Add(node);
        else
            walksAll = true;
    }

    /// <summary>
    /// Orders the sprites of what has been shown or given a sprite since the last frame, walking only those parts of the
    /// screen: a frame that opens a page need not walk the rest for sprites that are all known.
    /// </summary>
    void BakeNewSprites()
    {
        if (walksAll || !CanBake)
        {
            BakeAhead(stage, mayBeCovered: true);
        }
        else
        {
            var marked = mayBeNew.ToHashSet();
            foreach (var node in marked)
            {
                // A node below another that is walked is walked with it.
                if (!node.IsShown || node.Parent?.Lineage().Any(marked.Contains) == true)
                    continue;
                if (node.ReachedFromStage(out bool mayBeCovered))
                    BakeAhead(node, mayBeCovered: mayBeCovered);
            }
        }

        mayBeNew.Clear();
        walksAll = false;
    }

    /// <summary>
    /// How many sprites have been given to be painted since the scene began: what a frame adds to it is what it found
    /// not baked ahead.
    /// </summary>
    public long SpritesBegun => sprites.Begun;

    /// <summary>The pixels of the pictures that hidden nodes hold, or are having painted, for their next fade in.</summary>
    internal long PixelsAhead { get; set; }

    /// <summary>How many pictures painted ahead a fade's first frame has copied instead of painting its own, since the
    /// scene began: for a screen to tell whether what it painted ahead was used or let go.</summary>
    public long PicturesAheadUsed { get; internal set; }

    /// <summary>The nodes that hold a picture painted ahead, or are having one painted.</summary>
    readonly List<Node> holdingAhead = [];

    internal void HoldAhead(Node node)
    {
        if (!holdingAhead.Contains(node))
            holdingAhead.Add(node);
    }

    /// <summary>Lets go of the pictures painted ahead that can no longer be shown, as under a screen that has gone.</summary>
    void LetGoOfUnseenAhead()
    {
        foreach (var node in holdingAhead)
        {
            if (!node.MayShowAhead)
                node.DropAhead();
        }

        holdingAhead.RemoveAll(node => !node.MayShowAhead);
    }

    /// <summary>A painter for a hidden node's picture, at the scale of the last frame.</summary>
    /// <param name="at">The window's pixel that the picture's first pixel shows.</param>
    internal Painter PainterAhead(SKCanvas canvas, SKPointI at) =>
        new(canvas, sprites.Scale, sprites) { PaintsAhead = true, Offset = at };

    /// <summary>How many large pictures frames have copied onto the window in bands, on several threads at once.</summary>
    public long CopiedInBands { get; private set; }

    /// <summary>Whether a frame has been drawn, which gives the scale that sprites are baked at.</summary>
    internal bool CanBake => sprites.Scale != 0;

    /// <returns>What ends once every sprite is painted; at once before the first frame, which bakes nothing.</returns>
    /// <param name="awaited">Whether the caller waits for the painting, which is otherwise not followed.</param>
    /// <param name="controlsToo">Whether hidden nodes that take input are baked as well, but for those hidden themselves.</param>
    internal Task BakeAhead(Node node, bool hiddenToo = false, bool mayBeCovered = false, bool awaited = false,
        bool controlsToo = false)
    {
        if (!CanBake)
            return Task.CompletedTask;
        using var nowhere = new SKNoDrawCanvas((int)CanvasSize.Width, (int)CanvasSize.Height);
        List<Task>? orders = awaited ? [] : null;
        using var painter = new Painter(nowhere, sprites.Scale, sprites)
        {
            BakesAhead = true,
            BakesHidden = hiddenToo,
            BakesControls = controlsToo,
            Orders = orders,
        };
        node.DrawTree(painter, mayBeCovered);
        orders?.RemoveAll(order => order.IsCompleted);
        return orders is [_, ..] ? Task.WhenAll(orders) : Task.CompletedTask;
    }

    internal void Schedule(RoutineHandle routine) => routines.Add(routine);

    internal void BeforeNextFrame(Action start) => starts.Enqueue(start);

    void RunStarts()
    {
        while (starts.TryDequeue(out var start))
            Guard(start);
    }
}
