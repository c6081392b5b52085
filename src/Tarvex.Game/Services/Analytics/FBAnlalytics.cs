namespace Tarvex.Game;

/// <summary>Sends the usage events.</summary>
public sealed partial class FBAnlalytics : SceneService<FBAnlalytics>
{
}
