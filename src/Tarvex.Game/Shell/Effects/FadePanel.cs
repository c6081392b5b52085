namespace Tarvex.Game;

/// <summary>A stack that comes and goes with its own fade. It starts hidden.</summary>
public class FadePanel : Node
{
    public FadePanel(float animTime, params ReadOnlySpan<Node> content) : base(content)
    {
        Fade = new Fade(this, animTime);
        Active = false;
    }

    public Fade Fade { get; }
}
