namespace Tarvex.Game;

/// <summary>Grows or shrinks a node. A new change ends the one before.</summary>
public sealed class SizeEffect(Node node, float animTime = 2)
{
    readonly RoutineSlot running = new(node);

    public float animTime = animTime;

    /// <summary>Whether a value that moves up, or down, has yet to reach its end.</summary>
    public static bool RetrunSize(float current, float end, bool up) => up ? current < end : current > end;

    public void SizeChange(float width, float height) => running.Start(CoSize(width, height));

    public Routine CoSize(float width, float height)
    {
        var start = new SKSize(node.FixedWidth ?? node.Size.Width, node.FixedHeight ?? node.Size.Height);
        if (start != new SKSize(width, height))
            yield return Wait.For(Tween.Over(animTime, Resize));
        node.Sized(width, height);

        void Resize(float t) => node.Sized(float.Lerp(start.Width, width, t), float.Lerp(start.Height, height, t));
    }
}
