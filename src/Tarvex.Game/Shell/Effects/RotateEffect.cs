namespace Tarvex.Game;

/// <summary>Turns a node to an angle in degrees; a flat canvas has only the one axis. A new turn ends the one before.</summary>
public sealed class RotateEffect(Node node, float animTime = 2)
{
    readonly RoutineSlot running = new(node);

    public float animTime = animTime;

    /// <inheritdoc cref="SizeEffect.RetrunSize"/>
    public static bool RetrunSize(float current, float end, bool up) => SizeEffect.RetrunSize(current, end, up);

    public void RotateChange(float z) => running.Start(CoRotate(z));

    public Routine CoRotate(float z)
    {
        float start = node.Rotation;
        if (start != z)
            yield return Wait.For(Tween.Over(animTime, t => node.Rotation = float.Lerp(start, z, t)));
    }
}
