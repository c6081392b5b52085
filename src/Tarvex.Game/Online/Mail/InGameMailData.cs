namespace Tarvex.Game;

/// <summary>The user's mailbox.</summary>
public sealed partial class InGameMailData : SceneService<InGameMailData>
{
}
