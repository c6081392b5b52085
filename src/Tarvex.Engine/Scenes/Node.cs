namespace Tarvex.Engine;

/// <summary>An element of the scene tree. A plain node lays its children over one another, the last on top.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    List<RoutineHandle>? routines;
    bool started;

    public Node(params ReadOnlySpan<Node> children) => Add(children);

    public Scene Scene { get; } = Scene.Current;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Names a node that shows no text of its own, such as an icon button.</summary>
    public string? Name { get; set; }

    /// <summary>An inactive node and all below it are not drawn, take no room or input, and lose their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            // Only this node comes or goes: the others that the new layout moves are found by where they are drawn. What
            // it shows itself is the same, so a picture of it painted ahead still holds.
            Parent?.InvalidateLayout(redraw: false);
            UpdateShown();
            MarkChanged();
        }
    } = true;

    /// <summary>Whether this node and all above it are active.</summary>
    public bool IsShown { get; private set; }

    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Parent?.Remove(node);
            children.Add(node);
            node.Parent = this;
            InvalidateLayout(redraw: false);
            node.UpdateShown();
            node.Invalidate();
        }
    }

    public void Remove(Node child)
    {
        if (!children.Remove(child))
            return;
        lostChild |= child.IsShown;
        child.Parent = null;
        InvalidateLayout(redraw: false);
        child.UpdateShown();
    }

    public void Clear()
    {
        while (children.Count > 0)
            Remove(children[^1]);
    }

    /// <summary>The shown nodes of a type at or below this one, in drawing order.</summary>
    public List<T> FindShown<T>()
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (!node.IsShown)
                return;
            if (node is T match)
                found.Add(match);
            node.children.ForEach(Collect);
        }
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node != null; node = node.Parent)
            yield return node;
    }

    /// <summary>Runs the routine's first step at once. Hiding this node ends it, and on a hidden one it never starts.</summary>
    public RoutineHandle StartRoutine(Routine routine)
    {
        var handle = new RoutineHandle(Scene, routine);
        if (!IsShown)
        {
            handle.Stop();
            return handle;
        }

        routines ??= [];
        routines.RemoveAll(other => !other.IsRunning);
        routines.Add(handle);
        handle.Begin();
        return handle;
    }

    /// <summary>Runs once, before the first frame in which the node is shown.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs each time the node comes to be shown: the place to start an endless animation.</summary>
    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    /// <summary>Puts the children in another order without hiding any.</summary>
    internal void Reorder(IEnumerable<Node> sameChildren)
    {
        children.Clear();
        children.AddRange(sameChildren);
        Invalidate();
    }

    internal void ShowAsStage() => SetShown(true);

    void UpdateShown() => SetShown(Active && Parent is { IsShown: true });

    void SetShown(bool shown)
    {
        if (IsShown == shown)
            return;
        IsShown = shown;
        if (shown && !started)
            Scene.BeforeNextFrame(StartOnce);

        for (int i = 0; i < children.Count; i++)
            children[i].UpdateShown();

        if (shown)
        {
            Scene.MayHoldNewSprites(this);
            OnShown();
            return;
        }

        Parent?.lostChild = true;
        Scene.Forget(this);
        var stopping = routines;
        routines = null;
        stopping?.ForEach(routine => routine.Stop());
        OnHidden();
    }

    void StartOnce()
    {
        if (started || !IsShown)
            return;
        started = true;
        Start();
    }
}
