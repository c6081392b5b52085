/*
 * Returns the string it is given, unchanged, as the text to show.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public string RetrunBenTypeToString(string _benScript) => _benScript;
}
