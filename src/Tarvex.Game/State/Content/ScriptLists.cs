namespace Tarvex.Game;

/// <summary>Which screen's text list a row of the script table belongs to, by the first two characters of its ID.</summary>
static class ScriptLists
{
    /// <summary>The season-end texts, which are kept in an array and so have no list here.</summary>
    public const string EndingPrefix = "11";

    public static string PrefixOf(string id) => id[..Math.Min(id.Length, EndingPrefix.Length)];

    public static List<string>? Find(string prefix) => prefix switch
    {
        ['2', >= '0' and <= '6' and var list] => ManagerUI.instance.managerScripts[list - '0'],
        "30" => MultiPlayUI.instance.messageTxtList,
        "32" => ShopData.instance.ShopDecList,
        "33" => Tutorial.instance.scriptList,
        "34" => LoadingUI.instance.loadText,
        "36" => AccountUI.instance.accountTxtList,
        "37" => InGameMailDataUI.instance.kindList,
        "38" => InGameMailDataUI.instance.boxList,
        _ => null,
    };
}
