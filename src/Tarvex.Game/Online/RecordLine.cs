namespace Tarvex.Game;

/// <summary>A team's matches, wins, losses and win rate in one line.</summary>
public static class RecordLine
{
    public static string Of(int matches, int wins)
    {
        var units = AccountUI.instance.accountTxtList;
        return FormattableString.Invariant(
            $"{matches}{units[AccountText.MatchesUnit]} {wins}{units[AccountText.WinsUnit]} {matches - wins}{units[AccountText.LossesUnit]} ({DataManager.instance.AvgMatch(matches, wins)}%)");
    }
}
