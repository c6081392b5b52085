namespace Tarvex.Game;

/// <summary>The notice popup.</summary>
public sealed partial class NoticeUI : SceneView<NoticeUI>
{
}
