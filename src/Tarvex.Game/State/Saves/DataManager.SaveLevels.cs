namespace Tarvex.Game;

// A card's progress, to and from its level record.
public sealed partial class DataManager
{
    public void SaveLevelValues(Player _player, out string levelValues) => levelValues = LevelValuesOf(_player);

    /// <summary>Raises a fresh copy of a master card to what the record says. A malformed record changes nothing.</summary>
    public void LoadLevelValues(string levelValues, ref Player _player)
    {
        if (LevelRecord.Parse(levelValues) is not { } record)
            return;

        _player.PlusStat(TraitPoints.Parse(record.Trait));
        _player.trait = record.Trait;
        (_player.level, _player.levelPoint, _player.exp) = (record.Level, record.LevelPoint, record.Exp);
        if (record.Class is int playerClass)
        {
            _player.playerClass = playerClass;
            Reinforce.instance.PlusClass(ref _player);
        }
    }

    static string LevelValuesOf(Player card) =>
        new LevelRecord(card.trait, card.level, card.levelPoint, card.exp, card.playerClass).ToString();
}
