namespace Tarvex.Game;

/// <summary>The state of the ranked ladder and the crush bracket.</summary>
public sealed partial class MultiPlay : SceneService<MultiPlay>
{
}
