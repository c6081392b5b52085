namespace Tarvex.Game;

public sealed partial class Transfer
{
    /// <summary>Draws a new career's starter from the lowest-rated cards of the base pool.</summary>
    public void FirstTransfer(Player.playerPosition position)
    {
        bool anyPosition = position == Player.playerPosition.All;
        var candidates = ShopData.instance.BasePool
            .FindAll(card => card.rating == 0 && (anyPosition || card.position == position));

        var team = DataManager.instance.playerTeam;
        team.InputPositionPlayer(Rng.Rules.Pick(candidates));
        if (!anyPosition)
            FBAnlalytics.instance.PalyerIn(team[position]);
    }
}
