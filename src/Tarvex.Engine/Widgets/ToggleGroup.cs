namespace Tarvex.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    public ToggleGroup(params ReadOnlySpan<Toggle> members)
    {
        foreach (var toggle in members)
            Add(toggle);
    }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>Whether the player may switch off the toggle that is on.</summary>
    public bool AllowSwitchOff { get; init; }

    /// <summary>The place of the toggle that is on, or -1.</summary>
    public int SelectedIndex => toggles.FindIndex(toggle => toggle.IsOn);

    public void Add(Toggle toggle)
    {
        // The cells of a list join their group each time they are filled.
        if (toggle.Group == this)
            return;
        toggle.Group?.toggles.Remove(toggle);
        toggles.Add(toggle);
        toggle.Group = this;
    }
}
