/*
 * Gives the analytics class a LanguageSet call that sends nothing.
 */
namespace Tarvex.Game;

public sealed partial class FBAnlalytics
{
    public void LanguageSet() { }
}
