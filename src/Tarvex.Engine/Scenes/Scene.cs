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

    /// <summary>Where in the window nodes went that have since been hidden or taken away.</summary>
    readonly SKRegion vanished = new();

    /// <summary>From the canvas to the target's pixels at the last frame, or null if that frame must not be built on.</summary>
    SKMatrix? drawnPlace;
    readonly Node stage;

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

    /// <summary>Notes where a node that is no longer shown was drawn, since that part must be drawn again.</summary>
    internal void Forget(Node node) => node.Vanish(vanished);

    SKRectI Draw(SKCanvas canvas, float scale, SKColor? background)
    {
        UpdateLayout();
        NeedsDraw = false;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(scale);
        var place = canvas.TotalMatrix;
        var whole = SKRectI.Ceiling(place.MapRect(SKRect.Create(CanvasSize)), outwards: true);
        using var redrawn = new SKRegion(whole);

        // A picture for someone else leaves the window's account of what changed for the window's next frame.
        if (background != null)
        {
            redrawn.SetEmpty();
            stage.Survey(place, mayBeCovered: true, redrawn: false, redrawn);
            redrawn.Op(vanished, SKRegionOperation.Union);
            redrawn.Op(whole, SKRegionOperation.Intersect);
            if (drawnPlace != place)
                redrawn.SetRect(whole);
            drawnPlace = place;
            vanished.SetEmpty();
        }
        else if (drawnPlace == null)
        {
            vanished.SetEmpty();
        }

        if (redrawn.IsEmpty)
            return default;
        bool all = redrawn.IsRect && redrawn.Bounds == whole;

        canvas.ClipRect(SKRect.Create(CanvasSize));
        if (background is { } clear)
        {
            canvas.ClipRegion(redrawn);

            // An opaque ground or cover leaves none of the background in sight, and clearing a whole window costs as
            // much as filling it.
            if (!stage.HoldsCover() && !Root.GroundCovers(whole, scale))
                canvas.Clear(clear);
        }

        using var painter = new Painter(canvas, scale, sprites)
        {
            Redrawn = all ? null : redrawn,
            Whole = whole,
            KeepsLayers = background != null,
        };

        // What comes into sight is baked on several threads at once, not one sprite after another as it is drawn.
        if (SpritesMayBeNew)
        {
            SpritesMayBeNew = false;
            BakeAhead(stage, mayBeCovered: true);
        }

        stage.DrawTree(painter, mayBeCovered: true);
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

    public void Dispose()
    {
        Ended?.Invoke();
        Ended = null;
        sprites.Dispose();
        vanished.Dispose();
    }

    /// <summary>Whether a sprite has been set or a node shown since the last frame, which may want sprites not yet baked.</summary>
    internal bool SpritesMayBeNew { get; set; } = true;

    /// <summary>
    /// How many sprites have been given to be painted since the scene began: what a frame adds to it is what it found
    /// not baked ahead.
    /// </summary>
    public long SpritesBegun => sprites.Begun;

    /// <summary>Whether a frame has been drawn, which gives the scale that sprites are baked at.</summary>
    internal bool CanBake => sprites.Scale != 0;

    /// <returns>What ends once every sprite is painted; at once before the first frame, which bakes nothing.</returns>
    /// <param name="awaited">Whether the caller waits for the painting, which is otherwise not followed.</param>
    internal Task BakeAhead(Node node, bool hiddenToo = false, bool mayBeCovered = false, bool awaited = false)
    {
        if (!CanBake)
            return Task.CompletedTask;
        using var nowhere = new SKNoDrawCanvas((int)CanvasSize.Width, (int)CanvasSize.Height);
        List<Task>? orders = awaited ? [] : null;
        using var painter = new Painter(nowhere, sprites.Scale, sprites)
        {
            BakesAhead = true,
            BakesHidden = hiddenToo,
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
