/*
 * Draws a random opponent from the user's own ranking list and starts the match. CoCheckMatch
 * waits for the lists, then has CheckTeam fill each drawn team before it is used. The loading
 * overlay is taken down by BeginRankedMatch or ShowOpponentError, one of which ends each draw.
 */
namespace Tarvex.Game;

// The draw of a ranked opponent, behind the match screen's loading overlay.
public sealed partial class FBData
{
    readonly RoutineSlot opponentPick = new(Scene.Current.Root);

    public void CheckMatch() => opponentPick.Start(CoCheckMatch());

    public Routine CoCheckMatch()
    {
        IngameUI.instance.loadingObj.Active = true;
        yield return Wait.While(() => IsLoadingRanks);
        if (!HasRanks)
        {
            ShowOpponentError();
            MultiPlay.instance.Refresh();
            yield break;
        }

        var candidates = MultiPlay.instance.myMultiTeams.FindAll(team => team.multiID != Uid && !team.benUser);
        while (candidates.Count > 0)
        {
            var drawn = Rng.Rules.Pick(candidates);
            var check = CheckTeam(drawn);
            yield return check.Done;
            if (!check.Succeeded)
                break;
            // The check can find a team banned and still succeed. Such a team is removed from this
            // filtered copy, not from myMultiTeams, and another is drawn.
            if (!drawn.benUser)
            {
                BeginRankedMatch(drawn);
                yield break;
            }
            candidates.Remove(drawn);
        }
        ShowOpponentError();
    }

    void BeginRankedMatch(MultiTeam opponent)
    {
        enemyTeam = new MultiTeam(opponent);
        Internet.instance.Ingameinternet();
        IngameUI.instance.loadingObj.Active = false;
        // Marked before play starts, so that a match left midway is on record. The crush mark is
        // passed on unchanged.
        IngameState(ingame: true, MultiPlay.instance.crushDisIngame);
        Ingame.instance.Simul(Data.playerTeam, enemyTeam);
    }

    static void ShowOpponentError()
    {
        IngameUI.instance.loadingObj.Active = false;
        IngameUI.instance.MultiErrorOn();
    }
}
