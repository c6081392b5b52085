namespace Tarvex.Game;

/// <summary>The toast that announces a completed task.</summary>
public sealed partial class NotificationUI : SceneView<NotificationUI>
{
}
