/*
 * Keeps one plain node as loadingObj; callers can alter it but not replace it.
 */
namespace Tarvex.Game;

public sealed partial class IngameUI
{
    public readonly Node loadingObj = new();
}
