/*
 * Declares the kinds of task and the list of the panel's texts.
 */
namespace Tarvex.Game;

public sealed partial class AccountUI
{
    public enum Type { Quest, Achievement, Season, Etc }

    /// <summary>Indexed by <see cref="AccountText"/>.</summary>
    public List<string> accountTxtList = [];
}
