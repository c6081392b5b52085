namespace Tarvex.Testing;

public abstract partial class SceneDriver
{
    /// <summary>Opens a dropdown and picks an option, scrolling to it if need be.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        Tap(dropdown);
        var list = Scene.Overlay.FindShown<ScrollView>().Single();
        TapAt(CentreOf(ScrollTo(option, list)));
    }

    /// <summary>The same, for the dropdown that has this name or shows this text.</summary>
    public void Choose(string dropdown, string option)
    {
        Dropdown? found = null;
        RunUntil(() => (found = FindPressable(dropdown, null)?.Lineage().OfType<Dropdown>().FirstOrDefault()) != null, Patience,
            $"a dropdown \"{dropdown}\"");
        Choose(found!, option);
    }

    /// <summary>Clicks into a field and types over whatever it holds.</summary>
    public void Fill(InputField field, string text)
    {
        Tap(field);
        Press(Key.SelectAll);
        Type(text);
    }

    /// <summary>Pages through a list from its start until the middle of a text or name is in view, and returns that.</summary>
    /// <param name="within">The list; by default, whichever of those within reach has the text.</param>
    public Node ScrollTo(string text, Scroller? within = null)
    {
        Scene.UpdateLayout();
        foreach (var list in within != null ? [within] : Visible<Scroller>().Where(IsWithinReach).ToList())
        {
            double before = list.Offset;
            if (PageThrough(list, text) is { } found)
                return found;
            list.Offset = before;
        }

        throw new InvalidOperationException($"No list holds \"{text}\". On screen: {string.Join(" | ", Texts())}");
    }

    bool IsWithinReach(Scroller list) =>
        !list.ScrollLocked && Scene.Input.NodeAt(CentreOf(list))?.Lineage().Contains(list) == true;

    Node? PageThrough(Scroller list, string text)
    {
        double page = Math.Max(1, list.ViewLength!.Value / 2);
        for (double offset = 0; offset < list.MaxOffset + page; offset += page)
        {
            list.Offset = offset;
            Scene.UpdateLayout();
            var view = list.Padding.Shrink(list.Bounds);
            if (list.FindShown<Node>().Find(node => Says(node, text) && view.Contains(CentreOf(node))) is { } found)
                return found;
        }

        return null;
    }
}
