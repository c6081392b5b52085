/*
 * Keeps a public list of strings that starts empty, not null.
 */
namespace Tarvex.Game;

public sealed partial class LanguageData
{
    public List<string> LanguageList = [];
}
