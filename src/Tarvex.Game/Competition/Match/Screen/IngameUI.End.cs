/*
 * Ends a match on screen. CoEndUI settles the result through Match.Finish, plays the finale on the
 * map and then waits in turn for the winner's banner, the gold count and the continue button. Each
 * of these is a routine of its own, and a later one relies on the panels that an earlier one has
 * shown. Failures take a separate path: ShowFailure opens a dialog whose button leaves for the
 * main scene through DisconnectBtn.
 */
using static Tarvex.Game.Tuning.Match;

namespace Tarvex.Game;

// The end screen, and the way out of an online match that cannot be finished.
public sealed partial class IngameUI
{
    /// <summary>Seconds for which the fall of the base, the match gold and each later sum are left to sink in.</summary>
    const float FinalePause = 0.9f, MatchGoldPause = 1, SumPause = 0.8f;

    const float AutoContinuePause = 0.7f;

    /// <summary>A connection that breaks after the result is in changes nothing any more.</summary>
    public void DisconnectOn()
    {
        if (!Match.AwaitsContinue)
            ShowFailure(OnlineText.ConnectionLost);
    }

    /// <summary>
    /// Unlike DisconnectOn, this does not ask whether the result is already in.
    /// </summary>
    public void MultiErrorOn() => ShowFailure(OnlineText.OpponentError);

    public void DisconnectBtn()
    {
        disconnectObj.Fade.FadeOutObj();
        EndIngame();
        Match.ClearKind();
        SceneManger.instance.SwtingScene(SceneManger.Scenes.IngameScene, SceneManger.Scenes.Main);
    }

    /// <summary>
    /// The text is replaced in any case, but the dialog fades in only on a shown screen and only if
    /// it is not up yet. A second failure thus changes the words without restarting the fade.
    /// </summary>
    void ShowFailure(int message)
    {
        disconnectText.Text = OnlineText.Line(message);
        if (IsShown && !disconnectObj.Active)
            disconnectObj.Fade.Show();
    }

    Routine CoEndUI()
    {
        // Leaves before Match.Finish, so a match that counts online is not settled here without a
        // connection.
        if (Ingame.CountsOnline && !Internet.instance.checkInternet)
        {
            DisconnectOn();
            yield break;
        }

        // The cast comes before the product, so only whole minutes count: a clock at 31.75 minutes
        // gives 31 times TimePerMinute.
        int time = (int)timeText.current.TotalMinutes * Ingame.TimePerMinute;
        // Both are taken before Match.Finish, because LevelSlot adds the gain itself and has to
        // start from the level before it.
        var accountBefore = new Player(Data.accountPlayer);
        var startersBefore = Match.myteam.RetrunPlayers();
        Match.Finish(time);
        // MatchMap reads an edge above zero as a win of FirstSide, so 1 stands for the user's team
        // and -1 for the opponent.
        Act(new MapAction(MapAction.Type.Finale) { Edge = Match.yourTaeamWin ? 1 : -1 });
        yield return Wait.Seconds(waitTime + FinalePause);

        yield return Wait.For(TellWinner(Match.yourTaeamWin));
        ShowRewards(accountBefore, startersBefore, time);
        yield return Wait.Seconds(resultFadeTime);
        yield return Wait.For(CountGold());
        yield return Wait.For(OfferContinue());
    }

    Routine TellWinner(bool won)
    {
        // The text lies inside the panel that fades in next. At zero alpha it stays unseen until
        // the tween below brings it in, shrinking from 1.6 times its size to 1.
        finalResultText.Alpha = 0;
        finalBackdrop.Sprite = new ResultBackdrop(won);
        finalResultObj.Fade.Show();
        yield return Wait.Seconds(fadeTime);

        AudioBGM.instance.PlayBGM(won ? AudioBGM.BGMList.Victory : AudioBGM.BGMList.Lose);
        PlaySound(won ? EffectAudio.EffctList.Victory : EffectAudio.EffctList.Lose);
        Announce(finalResultText, Script.Line(won ? Script.Win : Script.Loss), won ? Theme.Gold : Theme.Loss);
        yield return Wait.For(Tween.Over(resultFadeTime,
            t => (finalResultText.Alpha, finalResultText.Scale) = (t, float.Lerp(1.6f, 1, Tween.EaseOut(t)))));

        // The map goes only now that the result panel, which lies over it, has faded in. The MVP
        // comes from the winning team, and subtracting Top turns the position into an index, so
        // Top itself gives card 0.
        mapObj.Active = false;
        (won ? firstTeamGrade : secondTeamGrade)[Match.MVPPositon - Player.playerPosition.Top].MVPplayerOn();
        yield return Wait.Seconds(fadeTime);
    }

    void ShowRewards(Player account, Player[] starters, int time)
    {
        goldObject.Fade.Show();
        goldText.Show(Match.GoldBeforeMatch);
        accountSlot.PlayerFirstSlot(account, Match.ConvertPlayerPlusExp(time));
        for (int position = 0; position < Team.Size; position++)
            levelSlots[position].FirstSlot(starters[position], Match.plusExp[position]);

        // Find gives null if no task matches. A null caption prints as nothing, and the line then
        // begins with its colon.
        string? caption = Account.instance.accountItemList.Find(task => task.Is(AccountTask.DayLimit))?.name;
        dayLimitText.Text = Invariant($"{caption}: {Data.dayMatch}/{Data.dayMaxMatch}");
    }

    /// <summary>
    /// Counts in up to three steps. With 1000 gold before the match, 200 for the match and a
    /// TotalGold of 250, plusGold rolls to 200, then to 250 once the level bonus has slid in, and
    /// goldText rolls from 1000 to 1250. Without a level bonus the middle step is skipped.
    /// </summary>
    Routine CountGold()
    {
        plusGold.NumberEffect(Match.plusGold);
        yield return Wait.Seconds(fadeTime + MatchGoldPause + waitTime);
        if (Match.plusPlayerLvGold > 0)
        {
            const float Slide = 24;
            levelGoldText.Text = MatchWords.LevelUp.With(Match.plusPlayerLvGold);
            levelGoldObj.Position = new SKPoint(0, -Slide);
            levelGoldObj.Fade.Show();
            new MoveEffect(levelGoldObj, resultFadeTime).MoveObjForLocalTarget(0);
            yield return Wait.Seconds(fadeTime + SumPause);
            plusGold.NumberEffect(Match.TotalGold);
            yield return Wait.Seconds(SumPause + waitTime);
        }

        goldText.NumberEffect(Match.GoldBeforeMatch + Match.TotalGold);
        yield return Wait.Seconds(SumPause);
    }

    Routine OfferContinue()
    {
        // Stays off until the panel has faded in and the tutorial has advanced, so that a press
        // cannot continue before either.
        finalResultButton.Interactable = false;
        phaseObj.Fade.FadeOutObj();
        continueObj.Fade.Show();
        yield return Wait.Seconds(resultFadeTime);
        AdvanceTutorial();
        finalResultButton.Interactable = true;
        if (!Match.ContinuesByItself)
            yield break;

        // ContinuesByItself is asked again after the pause, since it may have changed meanwhile.
        yield return Wait.Seconds(AutoContinuePause);
        if (Match.ContinuesByItself)
            Match.BtnContinue();
    }
}
