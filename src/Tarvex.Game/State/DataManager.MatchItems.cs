namespace Tarvex.Game;

public sealed partial class DataManager
{
    /// <summary>The catalogue, with the units owned.</summary>
    public List<MatchItem> matchItems = [];

    /// <summary>Copies that count down: at most one of each type, ordered by type.</summary>
    public List<MatchItem> activeMatchItems = [];

    public bool CheckMatchItem(MatchItem.Type type) => ActiveItemOf(type) is not null;

    public bool CheckMatchItem(string ID) => ActiveItemOf(ID) is not null;

    public float CheckMatchItemValue(MatchItem.Type type) => ActiveItemOf(type)?.value ?? 0;

    public MatchItem CheckRetrunMatchItem(string ID) => ActiveItemOf(ID) is { } active ? new MatchItem(active) : new MatchItem();

    public void AutoMatchItem(string _ID, bool _act) => CatalogueItemOf(_ID)?.auto = _act;

    public void StopMatchItem(MatchItem.Type type)
    {
        activeMatchItems.RemoveAll(item => item.type == type);
        RenewingItemOf(type)?.auto = false;
    }

    /// <summary>What the user may do with a catalogue entry. A unit can be taken back only before its first match.</summary>
    public MatchItemChoices ChoicesFor(MatchItem entry)
    {
        if (ActiveItemOf(entry.type) is not { } active)
            return new MatchItemChoices { CanSwitchUse = entry.number > 0 };
        if (active.ID != entry.ID)
            return default;
        bool untouched = active.matchNum == entry.matchNum;
        return new(InUse: true, CanSwitchUse: untouched, Renews: active.auto, CanSwitchRenewal: !untouched || entry.number > 0);
    }

    /// <summary>Activates a unit or takes it back, if <see cref="ChoicesFor"/> allows it. Saving is left to the caller.</summary>
    public void UseMatchItem(string ID, bool use)
    {
        if (CatalogueItemOf(ID) is not { } entry || ChoicesFor(entry) is not { CanSwitchUse: true } now || now.InUse == use)
            return;
        if (use)
        {
            Activate(entry);
            return;
        }
        entry.number++;
        entry.auto = false;
        activeMatchItems.RemoveAll(item => item.ID == ID);
    }

    /// <summary>Switches renewal on the catalogue entry and on its active copy. Saving is left to the caller.</summary>
    public void RenewMatchItem(string ID, bool renew)
    {
        AutoMatchItem(ID, renew);
        ActiveItemOf(ID)?.auto = renew;
    }

    /// <summary>Starts the next unit of the type's renewing entry. The last unit renews nothing further.</summary>
    public void CheckAutoNumMatchItem(MatchItem.Type type)
    {
        if (RenewingItemOf(type) is not { } entry)
            return;
        if (entry.number > 0)
            Activate(entry);
        if (entry.number <= 0)
            RenewMatchItem(entry.ID, false);
    }

    void Activate(MatchItem entry)
    {
        entry.number--;
        AddActive(new MatchItem(entry));
    }

    /// <summary>Adds a running copy where its type puts it, so that the strip of running items keeps one order.</summary>
    void AddActive(MatchItem copy)
    {
        int place = activeMatchItems.FindIndex(item => item.type > copy.type);
        activeMatchItems.Insert(place < 0 ? activeMatchItems.Count : place, copy);
    }

    MatchItem? ActiveItemOf(MatchItem.Type type) => activeMatchItems.Find(item => item.type == type);

    MatchItem? ActiveItemOf(string ID) => activeMatchItems.Find(item => item.ID == ID);

    MatchItem? CatalogueItemOf(string ID) => matchItems.Find(item => item.ID == ID);

    MatchItem? RenewingItemOf(MatchItem.Type type) => matchItems.Find(item => item.type == type && item.auto);
}
