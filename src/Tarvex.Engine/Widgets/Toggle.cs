namespace Tarvex.Engine;

/// <summary>A control that is on or off. Its change event is raised whether the player or the code changes it.</summary>
public class Toggle(params ReadOnlySpan<Node> children) : Control(children)
{
    bool isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; internal set; }

    /// <summary>The label that says what the toggle is for, where it has one.</summary>
    public Label? Caption { get; init; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    /// <summary>Calls <paramref name="handler"/> each time the toggle is switched on, as a tab needs.</summary>
    public Toggle WhenOn(Action handler) => WhenChanged(on =>
    {
        if (on)
            handler();
    });

    public Toggle WhenChanged(Action<bool> handler)
    {
        Changed += handler;
        return this;
    }

    protected internal override void OnClicked()
    {
        if (!isOn || Group is null or { AllowSwitchOff: true })
            IsOn = !isOn;
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        SetState(ref isOn, on);
        if (on && Group != null)
        {
            foreach (var other in Group.Toggles.Where(other => other != this).ToList())
                other.Set(false, notify);
        }

        if (notify)
            Changed?.Invoke(on);
    }
}
