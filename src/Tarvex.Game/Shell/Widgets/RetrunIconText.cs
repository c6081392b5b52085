namespace Tarvex.Game;

/// <summary>Looks up the icons and names of positions, ratings and boxes.</summary>
public sealed class RetrunIconText : SceneService<RetrunIconText>
{
    public void RetrunPositionIcon(Player.playerPosition _player, out Sprite? _outicon, out string? _outtxt)
    {
        (_outicon, _outtxt) = (null, null);
        if (!Team.Positions.Contains(_player))
            return;
        _outicon = Sprites.Load($"Icon/Position/{_player}");
        _outtxt = PositionName(_player - Player.playerPosition.Top);
    }

    /// <summary>Puts a position's icon and name on a card.</summary>
    public void ShowPosition(Player.playerPosition position, Image icon, Label name)
    {
        RetrunPositionIcon(position, out var sprite, out string? text);
        (icon.Sprite, name.Text) = (sprite, text ?? "");
    }

    /// <param name="position">From 0 for the top laner.</param>
    public static string PositionName(int position) => ManagerUI.instance.OptionName(GuideSlot.ShotcallerRow, position);

    public Sprite ReturnBoxIcon(Pack.Rating rating) => Sprites.Load(Invariant($"Icon/Box/boxIcon{(int)rating}"));

    /// <param name="totalPower">Adds a line with the lowest power that a card of the box's rating has.</param>
    public string ReturnBoxText(RewardItem rewardItem, bool totalPower)
    {
        string limit = rewardItem.limit switch
        {
            Pack.Limit.InAllLimit => Script.Line(Script.WithEventCards) + " ",
            Pack.Limit.OnlyAllLimit => Script.Line(Script.OnlyEventCards) + " ",
            _ => "",
        };
        string kind = rewardItem.type switch
        {
            Item.Type.Box => " " + Script.Line(Script.Box),
            Item.Type.Boxs => " " + Script.Line(Script.Package),
            _ => "",
        };
        return limit + RatingName(rewardItem.rating) + kind + (totalPower ? PowerLine(rewardItem.rating) : "");
    }

    public Sprite ReturnPlayerRateIcon(Pack.Rating rating) => Sprites.Load(Invariant($"Icon/Rank{(int)DiamondAsTop(rating)}"));

    public string ReturnPlayerRateText(Pack.Rating rating) => RatingName(DiamondAsTop(rating));

    static Pack.Rating DiamondAsTop(Pack.Rating rating) => rating == Pack.Rating.diamond ? Pack.Rating.challenger : rating;

    static string RatingName(Pack.Rating rating) => Script.Line(Script.RatingRookie + (int)rating);

    /// <summary>The lowest and the highest rating have no threshold, and so no line.</summary>
    static string PowerLine(Pack.Rating rating)
    {
        var thresholds = Transfer.instance.playerCalssTotalPower;
        int below = (int)rating - 1;
        return below < 0 || below >= thresholds.Count
            ? ""
            : Invariant($"\n({Script.Line(Script.Total)}{Script.Line(Script.PowerSuffix)} {thresholds[below] + 1}~)");
    }
}
