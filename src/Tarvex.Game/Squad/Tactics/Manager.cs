using static Tarvex.Game.Tuning.Tactics;

namespace Tarvex.Game;

/// <summary>The user's tactics, and the tables that the match engine reads from them.</summary>
public sealed partial class Manager : SceneService<Manager>
{
    /// <summary>The preset and the three team-wide guides, at the places that <see cref="Tactics"/> names.</summary>
    public List<int> guideList = [.. Tactics.Default.Guides];

    /// <summary>Each position's <see cref="Tactics.Pick"/>.</summary>
    public List<int> pickSelList = [.. Tactics.Default.Picks];

    /// <summary>Writes the user's choices into a team.</summary>
    public void ConvertManager(Team _team) => _team.managerSet = Tactics.From(guideList, pickSelList).ToString();

    /// <summary>Takes over the choices of a <c>managerSet</c> text.</summary>
    public void ConvertToManagerList(string _managerData)
    {
        var tactics = Tactics.Parse(_managerData);
        guideList.Clear();
        guideList.AddRange(tactics.Guides);
        pickSelList.Clear();
        pickSelList.AddRange(tactics.Picks);
    }

    /// <summary>Gives the team new tactic tables, made from its <c>managerSet</c>, which stays as it was.</summary>
    public void CheckManagerSet(Team _team)
    {
        var tactics = Tactics.Lenient(_team.managerSet);
        var tables = new ManagerData();
        if (tactics.Focus is > Tactics.Neutral and <= MatchPhase.Count)
            ChageTeamValue(tactics.Focus - 1, tables);
        if (tactics.Gangking is > Tactics.Neutral and <= MatchLane.Count)
            JungleValue(tactics.Gangking - 1, tables);
        ChagePercent(tactics.MainOrder, ManagerData.OperationWeight, _plus: true, tables);
        foreach (int position in MatchRow.Positions)
            ApplyPick(position, tactics.PickOf(position), tables);

        _team.managerData = tables;
    }

    /// <summary>Strengthens everyone in one phase at the cost of the other two.</summary>
    public void ChageTeamValue(int _mainValue, ManagerData _managerData)
    {
        foreach (int position in MatchRow.Positions)
        {
            for (int phase = 0; phase < MatchPhase.Count; phase++)
                _managerData.abilityValue[position, phase] += phase == _mainValue ? abilityPlus : -abilityPlus;
        }
    }

    /// <summary>Moves ganks to one lane. It also gets the point that three shares of 33 leave over.</summary>
    public void JungleValue(int _mainValue, ManagerData _managerData)
    {
        for (int lane = 0; lane < MatchLane.Count; lane++)
            _managerData.gangPercentValue[lane] += lane == _mainValue ? gangPercent + 1 : -gangPercent / (MatchLane.Count - 1);
    }

    /// <summary>Moves weight to one position from the other four, or the other way round.</summary>
    public void ChagePercent(int _position, int _fight, bool _plus, ManagerData _managerData)
    {
        int step = _plus ? teamfightPercent : -teamfightPercent;
        foreach (int position in MatchRow.Positions)
            _managerData.percentValue[position, _fight] += position == _position ? step : -step / (Team.Size - 1);
    }

    void ApplyPick(int position, Tactics.Pick pick, ManagerData tables)
    {
        switch (position, pick)
        {
            case (MatchRow.Top or MatchRow.Mid, Tactics.Pick.Early):
                Trade(gain: MatchPhase.Operation, loss: MatchPhase.Teamfight);
                tables.vpValue[position, MatchPhase.Lane] += vpPlus[MatchPhase.Lane];
                break;
            case (MatchRow.Top, Tactics.Pick.Late):
                Trade(gain: MatchPhase.Teamfight, loss: MatchPhase.Operation);
                tables.vpValue[position, MatchPhase.Lane] -= vpPlus[MatchPhase.Lane];
                break;
            case (MatchRow.Mid, Tactics.Pick.Late):
                // The mid laner steps back in teamfights, and plays for the AD.
                tables.abilityValue[MatchRow.AD, MatchPhase.Teamfight] += abilityPlus;
                tables.abilityValue[position, MatchPhase.Lane] -= abilityPlus;
                ChagePercent(position, ManagerData.TeamfightWeight, _plus: false, tables);
                break;
            case (MatchRow.Jungle or MatchRow.AD, Tactics.Pick.Early):
                tables.abilityValue[position, MatchPhase.Lane] += abilityPlus;
                break;
            case (MatchRow.Jungle or MatchRow.AD, Tactics.Pick.Late):
                Trade(gain: MatchPhase.Operation, loss: MatchPhase.Lane);
                break;
            case (MatchRow.Sup, Tactics.Pick.Early):
                tables.abilityValue[position, MatchPhase.Lane] += abilityPlus;
                tables.vpValue[position, MatchPhase.Operation] += vpPlus[MatchPhase.Operation];
                break;
            case (MatchRow.Sup, Tactics.Pick.Late):
                Trade(gain: MatchPhase.Teamfight, loss: MatchPhase.Lane);
                break;
        }

        void Trade(int gain, int loss)
        {
            tables.abilityValue[position, gain] += abilityPlus;
            tables.abilityValue[position, loss] -= abilityPlus;
        }
    }
}
