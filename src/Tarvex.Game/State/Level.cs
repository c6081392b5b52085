namespace Tarvex.Game;

/// <summary>Holds the three experience curves.</summary>
public sealed class Level : SceneService<Level>
{
    /// <summary>The highest level that a card can have.</summary>
    public int maxLevel = Tuning.Levels.CardTop;

    public float[] playerDatas = [.. Tuning.Levels.CardCurve];
    public float[] playerLevelDatas = [.. Tuning.Levels.AccountCurve];
    public float[] playerLevelRewardsDatas = [.. Tuning.Levels.AccountGoldCurve];

    /// <summary>The curve of cards.</summary>
    public LevelData playerData = new();

    /// <summary>The curve of the account.</summary>
    public LevelData playerLevelData = new();

    /// <summary>What this curve needs at an account level is the gold paid for gaining one.</summary>
    public LevelData playerLeveRewordlData = new();

    protected override void Start()
    {
        playerData = new LevelData(playerDatas);
        playerLevelData = new LevelData(playerLevelDatas);
        playerLeveRewordlData = new LevelData(playerLevelRewardsDatas);
    }
}
