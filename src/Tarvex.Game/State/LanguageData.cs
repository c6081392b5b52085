namespace Tarvex.Game;

/// <summary>Writes the chosen language's texts over the Korean ones.</summary>
public sealed partial class LanguageData : SceneService<LanguageData>
{
}
