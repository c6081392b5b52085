namespace Tarvex.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A node that answers the pointer. It has no look of its own: a style gives it one for each state.</summary>
public abstract class Control : Node
{
    Action? style;

    protected Control(params ReadOnlySpan<Node> children) : base(children) => BlocksInput = true;

    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public ControlState State => !Interactable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : IsHovered ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Whether a press would act just now.</summary>
    public bool Responds => Interactable && IsShown && !Lineage().Any(node => node.Inert);

    internal bool IsHovered { get; set => SetState(ref field, value); }
    internal bool IsPressed { get; set => SetState(ref field, value); }

    /// <summary>Runs <paramref name="apply"/> now and whenever the control's state changes.</summary>
    public void AddStyle(Action apply)
    {
        style += apply;
        apply();
    }

    /// <summary>The pointer went down on the control, at a point from its top left corner.</summary>
    protected internal virtual void OnPressed(SKPoint point)
    {
    }

    /// <summary>The pointer went down and up on the control without dragging anything.</summary>
    protected internal virtual void OnClicked()
    {
    }

    protected void SetState(ref bool store, bool value)
    {
        if (store == value)
            return;
        store = value;
        Restyle();
    }

    protected void Restyle() => style?.Invoke();
}

/// <summary>Sets a control's look in the middle of a layout expression.</summary>
public static class ControlModifiers
{
    public static T Styled<T>(this T control, Action<T> apply) where T : Control => control.With(c => c.AddStyle(() => apply(c)));
}
