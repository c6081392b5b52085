namespace Tarvex.Engine;

/// <summary>A choice among texts. Its change event is raised whether the player or the code changes it.</summary>
/// <param name="caption">The label, somewhere in <paramref name="face"/>, that shows the chosen option.</param>
/// <param name="face">What the closed dropdown looks like.</param>
/// <param name="createOption">Builds one row of the open list.</param>
public class Dropdown(Label caption, Node face, Func<string, Toggle> createOption) : Control(face)
{
    const int MostRowsInView = 8;
    const float ListGap = 6;
    const float ListPadding = 6;

    string[] options = [];
    int chosen;
    Node? popup;

    public event Action<int>? Changed;

    public Label Caption => caption;
    public Sprite? ListBackground { get; init; }
    public Action<Scrollbar>? StyleScrollbar { get; init; }
    public bool IsOpen => popup != null;

    /// <summary>Replacing the options keeps <see cref="Value"/> as far as they allow, and raises no event.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            Close();
            options = [.. value];
            SetWithoutNotify(chosen);
        }
    }

    /// <summary>The place of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetWithoutNotify(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    public void SetWithoutNotify(int value)
    {
        chosen = Math.Clamp(value, 0, Math.Max(0, options.Length - 1));
        caption.Text = options.ElementAtOrDefault(chosen) ?? "";
    }

    public Dropdown WhenChanged(Action<int> handler)
    {
        Changed += handler;
        return this;
    }

    public void Close()
    {
        if (popup == null)
            return;
        Scene.Overlay.Remove(popup);
        popup = null;
        Scene.Input.OpenDropdown = null;
        Restyle();
    }

    protected internal override void OnClicked()
    {
        if (IsOpen || options.Length == 0)
            return;
        Scene.Overlay.Add(popup = new Node(new Button(Close), BuildList()));
        Scene.Input.OpenDropdown = this;
        Restyle();
    }

    protected override void OnHidden() => Close();

    ScrollView BuildList()
    {
        var rows = Layout.Column(gap: 0, Layout.Repeat<Node>(options.Length, BuildOption));
        float rowHeight = rows.Measure(Size.Width).Height / options.Length;

        // Half a row at the bottom shows that there is more.
        float wanted = Math.Min(options.Length, MostRowsInView + 0.5f) * rowHeight + 2 * ListPadding;
        float below = Scene.CanvasSize.Height - Bounds.Bottom - 2 * ListGap, above = Bounds.Top - 2 * ListGap;
        float height = Math.Min(wanted, Math.Max(below, above));
        float top = height <= below ? Bounds.Bottom + ListGap : Bounds.Top - ListGap - height;

        var list = new ScrollView(rows).On(ListBackground).Pad(ListPadding).Sized(Size.Width, height);
        StyleScrollbar?.Invoke(list.Scrollbar);
        list.Arrange(SKRect.Create(Size.Width, height));
        list.Offset = (chosen + 0.5f) * rowHeight - height / 2;
        return list.At(Anchor.TopLeft, Bounds.Left, -top);
    }

    Toggle BuildOption(int index)
    {
        var option = createOption(options[index]);
        option.IsOn = index == chosen;
        return option.WhenChanged(_ =>
        {
            Close();
            if (Responds)
                Value = index;
        });
    }
}
