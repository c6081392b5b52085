using static Tarvex.Game.Squad;

namespace Tarvex.Game;

// What the user can do with a card on the squad screen, and how it moves.
public sealed partial class PlayerSlot
{
    const float DimmedAlpha = 0.5f;
    const float Travel = 60;

    public void BtnSwapPlayer()
    {
        if (playerData != null && !SquadUI.instance.playerSwaping)
            SquadUI.instance.Choose(this, playerData);
    }

    public void BtnLevelPoint()
    {
        // Looked up afresh, since the bench may have changed under the row.
        int place = starting ? playerNumber : DataManager.instance.subplayerList.IndexOf(playerData!);
        if (place < 0)
            return;
        Click();
        LevelPointUI.instance.ShowLevelUi(starting, place);
    }

    public Routine CoLeave() => Slide(progress => progress);

    public Routine CoArrive() => Slide(progress => Tween.EaseOut(progress) - 1);

    /// <param name="away">How far the card is from its place, from -1 at the left to 1 at the right.</param>
    Routine Slide(Func<float, float> away)
    {
        try
        {
            yield return Wait.For(Tween.Over(Tuning.Fades.CardMove, progress => Place(away(progress))));
        }
        finally
        {
            Place(0);
        }

        void Place(float share) => (details.Position, Alpha) = (new SKPoint(share * Travel, 0), 1 - Math.Abs(share));
    }

    void ShowActions(Player player)
    {
        bool lineUp = squadType == SquadType.SquadUI;
        levelupObj.Active = lineUp && player.levelPoint > 0;
        button.Active = true;
        button.Caption!.Text =
            main ? SquadWords.TakeOut.Text : Script.Line(lineUp ? Script.Swap : Script.Select);

        bool lacksDuplicate = squadType == SquadType.Reinforce && !SquadUI.instance.mainSlot.RetrunName() && !player.slotOnOff;
        button.Interactable = !lacksDuplicate;
        details.Alpha = lacksDuplicate && !starting ? DimmedAlpha : 1;
    }
}
