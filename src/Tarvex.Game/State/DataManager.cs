namespace Tarvex.Game;

/// <summary>Owns the master data and the user's running career.</summary>
public sealed partial class DataManager : SceneService<DataManager>
{
}
