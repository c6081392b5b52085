/*
 * Keeps the selected language as a name, which starts as "Korean".
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public string selLanguage = "Korean";
}
