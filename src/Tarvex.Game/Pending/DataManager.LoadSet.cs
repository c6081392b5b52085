/*
 * Hands back LanguageData's ReLoadText routine as the result of LoadSet.
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public Routine LoadSet() => LanguageData.instance.ReLoadText();
}
