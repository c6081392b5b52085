using Tarvex.Backend;

namespace Tarvex.Game;

public sealed partial class FBData
{
    public static void ConvertVsPoint(int _inputValue, out int _rate, out int _vsPoint) =>
        (_rate, _vsPoint) = RankValue.Split(_inputValue);

    public static int ConvertRatePoint(int rate, int vsPoint) => new RankValue(rate, vsPoint).Value;

    /// <summary>Applies a player key's points and class to a fresh copy of its master card.</summary>
    /// <param name="_cheat">Set, and never cleared, when the key is malformed or play cannot raise a card this far.</param>
    public static void PlayerTraitPlus(string trait, Player _player, ref bool _cheat)
    {
        if (PlayerKey.Parse(trait) is not { } key)
        {
            _cheat = true;
            return;
        }
        _player.PlusStat(new TraitPoints(key.Total, key.Lane, key.Teamfight, key.Operation));
        _player.level += key.Lane + key.Teamfight + key.Operation;
        if (key.ClassSteps is { } steps)
        {
            _player.playerClass += steps;
            Reinforce.instance.PlusClass(ref _player);
        }
        _cheat |= _player.level > Level.instance.maxLevel || _player.playerClass > PlayerKey.MaxClass;
    }
}
