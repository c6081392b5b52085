namespace Tarvex.Game;

/// <summary>A pool of cards with a weight for each rating, from which boxes draw.</summary>
public sealed partial class Pack
{
    /// <summary>The bounds of a draw. Their numbers are card ratings, so <see cref="All"/> begins at rating 0.</summary>
    public enum Rating { All, bronze, silver, gold, platinum, diamond, challenger }

    /// <summary>Which event cards the pool takes in: those running now, all of them, nothing else, or none.</summary>
    public enum Limit { CurrntLimt, InAllLimit, OnlyAllLimit, NotLimit }

    public Rating _minRating = Rating.All;

    /// <summary>The rating below which the draw stays, but for a sliver of luck.</summary>
    public Rating _maxRating = Rating.challenger;

    public Player.playerPosition _position = Player.playerPosition.All;
    public Limit limit;

    /// <summary>The season tags whose base cards are in the pool.</summary>
    public List<string> seasonList = [];

    public List<Player> playerList = [];

    /// <summary>The weight of each card rating, from 0.</summary>
    public List<float> percent = [];

    public Pack()
    {
    }

    /// <summary>The copy has its own lists, which hold the same cards.</summary>
    public Pack(Pack other)
    {
        (_minRating, _maxRating, _position, limit) = (other._minRating, other._maxRating, other._position, other.limit);
        seasonList = [.. other.seasonList];
        playerList = [.. other.playerList];
        percent = [.. other.percent];
    }

    /// <summary>A narrowed copy of the first shop entry's pack, which is the pattern of every draw outside the shop.</summary>
    public static Pack ForReward(
        Rating minRating,
        Limit limit,
        Rating maxRating = Rating.challenger,
        Player.playerPosition position = Player.playerPosition.All)
    {
        var pack = new Pack(ShopData.instance.shopItemsList[0].pack);
        pack.ModifyPack(minRating, maxRating, position, limit);
        return pack;
    }

    /// <summary>Narrows the draw. The pool is rebuilt only when the limit changes.</summary>
    public void ModifyPack(Rating minRating, Rating maxRating, Player.playerPosition playerPosition, Limit _limit)
    {
        (_minRating, _maxRating, _position) = (minRating, maxRating, playerPosition);
        if (_limit == limit)
            return;
        limit = _limit;
        CratePlayerList();
    }

    public void ModifySeasonPack(List<string> _seasonList)
    {
        seasonList = _seasonList;
        CratePlayerList();
    }

    public void CratePlayerList()
    {
        var shop = ShopData.instance;
        playerList = limit switch
        {
            Limit.CurrntLimt => [.. FilterSeasonPlayerList(shop.BasePool), .. shop.RunningEventPool],
            Limit.InAllLimit => [.. FilterSeasonPlayerList(shop.BasePool), .. shop.EventPool],
            Limit.OnlyAllLimit => [.. shop.EventPool],
            _ => FilterSeasonPlayerList(shop.BasePool),
        };
    }

    public List<Player> FilterSeasonPlayerList(List<Player> checkPlayerList) =>
        checkPlayerList.FindAll(card => seasonList.Contains(card.type));

    public List<Player> FilterPlayerList(List<Player> checkPlayerList, int Rate) =>
        checkPlayerList.FindAll(card => card.rating == Rate && FitsPosition(card));

    bool FitsPosition(Player card) => _position == Player.playerPosition.All || card.position == _position;
}
