namespace Tarvex.Game;

/// <summary>Slides a node up or down. A new move ends the one before.</summary>
public sealed class MoveEffect(Node node, float animTime = 2)
{
    readonly RoutineSlot running = new(node);

    public float animTime = animTime;

    /// <summary>Where the move without an argument goes.</summary>
    public float targetY;

    public bool IsMoving => running.IsRunning;

    public void MoveObjForTarget(float y) => running.Start(PlayFadeOut(y));

    public void MoveObjForMinus(float distance) => MoveObjForTarget(node.Position.Y + distance);

    /// <summary>A node has one position, so the local move is the anchored one.</summary>
    public void MoveObjForLocalTarget(float y) => MoveObjForTarget(y);

    public void MoveObjForLocalTarget() => MoveObjForTarget(targetY);

    public Routine PlayLocalTarget(float y) => PlayFadeOut(y);

    public Routine PlayFadeOut(float y)
    {
        float start = node.Position.Y;
        if (start != y)
            yield return Wait.For(Tween.Over(animTime, t => node.Position = node.Position with { Y = float.Lerp(start, y, t) }));
    }
}
