namespace Tarvex.Game;

/// <summary>Reads the content tables at start-up.</summary>
public sealed partial class CSVParse : SceneService<CSVParse>
{
}
