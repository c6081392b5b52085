namespace Tarvex.Game;

/// <summary>
/// A tab bar with its own record of the open tab, by which a screen tells a new choice from a repeated one. Each tab's
/// handler calls <see cref="OnToggle"/> or <see cref="OnBool"/> to keep that record.
/// </summary>
public sealed class MyToggleGroup : Node
{
    public readonly Toggle[] toggles;
    public readonly bool[] togglesOn;

    public MyToggleGroup(params Toggle[] tabs)
    {
        toggles = tabs;
        togglesOn = new bool[tabs.Length];
        Add(Kit.TabBar(tabs));
    }

    public void OnToggle(int index)
    {
        if (togglesOn[index])
            return;
        toggles[index].IsOn = true;
        OnBool(index);
    }

    /// <summary>Marks a tab as the open one, and leaves the toggles as they are.</summary>
    public void OnBool(int _index)
    {
        Array.Clear(togglesOn);
        togglesOn[_index] = true;
    }

    /// <summary>Opens a tab from code. Its handler finds it open already, and so stays silent.</summary>
    public void Select(int index)
    {
        OnBool(index);
        toggles[index].IsOn = true;
    }

    public int RetrunToggleIndex() => Math.Max(0, Array.IndexOf(togglesOn, true));

    public void TogglesInteractable(bool _inter)
    {
        foreach (var toggle in toggles)
            toggle.Interactable = _inter;
    }
}
