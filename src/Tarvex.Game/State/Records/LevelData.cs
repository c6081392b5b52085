namespace Tarvex.Game;

/// <summary>An experience curve: each level needs a multiple of the last, and the multiple shrinks for a while.</summary>
public sealed class LevelData
{
    public int maxLevel = 50;

    /// <summary>What level 1 needs.</summary>
    public int baseMaxExp = 100;

    public float expIncreas = 1.5f;

    /// <summary>How much smaller the multiple gets with each level up to <see cref="maxLevelIncreas"/>.</summary>
    public float expSlowdown = 0.02381f;

    public int maxLevelIncreas = 20;

    public LevelData()
    {
    }

    /// <summary>Takes the five fields in their order.</summary>
    public LevelData(float[] values) =>
        (maxLevel, baseMaxExp, expIncreas, expSlowdown, maxLevelIncreas) =
            ((int)values[0], (int)values[1], values[2], values[3], (int)values[4]);

    /// <summary>The experience needed to leave the card's level; 0 at the top.</summary>
    public int CurrentMaxExp(Player _player)
    {
        if (_player.level >= maxLevel)
            return 0;
        int need = baseMaxExp;
        for (int level = 1; level < _player.level; level++)
            need = (int)MathF.Round((expIncreas - expSlowdown * Math.Min(level, maxLevelIncreas)) * need);
        return need;
    }

    /// <summary>How far the card is through its level, from 0 to 1; 1 at the top.</summary>
    public float Progress(Player player) => CurrentMaxExp(player) is > 0 and var need ? (float)player.exp / need : 1;

    /// <summary>Adds experience and gains at most one level, so that a caller can show each level by itself.</summary>
    public void ExpUp(Player _player, int plusExp, out int _maxExp, out bool _levelup)
    {
        _player.exp += plusExp;
        _maxExp = CurrentMaxExp(_player);
        _levelup = _player.level < maxLevel && _player.exp >= _maxExp;
        if (_levelup)
        {
            _player.level++;
            _player.levelPoint++;
            _player.exp -= _maxExp;
        }
        if (_player.level >= maxLevel)
            _player.exp = 0;
    }

    /// <summary>Adds experience, with every level that it brings.</summary>
    public void Gain(Player player, int plusExp)
    {
        ExpUp(player, plusExp, out _, out bool gained);
        while (gained)
            ExpUp(player, 0, out _, out gained);
    }

    /// <summary>How many levels the experience would gain. The card stays as it is.</summary>
    public int CheckLvExpUp(Player player, int plusExp)
    {
        var trial = new Player(player);
        Gain(trial, plusExp);
        return trial.level - player.level;
    }
}
