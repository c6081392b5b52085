namespace Tarvex.Engine;

/// <summary>A control with one replaceable click handler.</summary>
public class Button(Action? onClick, params ReadOnlySpan<Node> children) : Control(children)
{
    public Action? OnClick { get; set; } = onClick;

    /// <summary>The label that says what the button does, where it has one.</summary>
    public Label? Caption { get; init; }

    protected internal override void OnClicked() => OnClick?.Invoke();
}
