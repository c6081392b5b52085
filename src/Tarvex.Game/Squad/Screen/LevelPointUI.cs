using static Tarvex.Game.Squad;

namespace Tarvex.Game;

/// <summary>The dialog in which a card's level points are tried out on its three powers, and then spent.</summary>
public sealed partial class LevelPointUI : SceneView<LevelPointUI>
{
    const int Lane = 0, Teamfight = 1, Operation = 2, Phases = 3;

    /// <summary>The card as it was when the dialog opened. No power can be taken below it.</summary>
    public Player originPlayer = new();

    /// <summary>The working lane, teamfight and operation powers.</summary>
    public int[] tempValue = new int[Phases];

    /// <summary>The points not yet placed, and those there were at the opening.</summary>
    public int tempPoint, maxPoint;

    /// <summary>The live card, which only the confirm changes.</summary>
    Player card = new();

    public void ShowLevelUi(bool _staring, int _num)
    {
        Playerinfo(_staring, _num);
        levelPointObj.Fade.Show();
        AdvanceTutorial();
    }

    /// <param name="_num">The place among the starters, or on the bench.</param>
    public void Playerinfo(bool _staring, int _num)
    {
        var data = DataManager.instance;
        card = _staring ? data.playerTeam.Starters[_num] : data.subplayerList[_num];
        originPlayer = new Player(card);
        tempValue = PowersOf(card);
        tempPoint = maxPoint = card.levelPoint;

        RetrunIconText.instance.ShowPosition(card.position, spriteRenderer, playerPosition);
        playerName.Text = card.playerName;
        portrait.Show(card);
        Redraw(maxPoint);
    }

    public void BtnUpLane() => UpValue(Lane);
    public void BtnUpTeamFight() => UpValue(Teamfight);
    public void BtnUpOperation() => UpValue(Operation);

    public void BtnDownLane() => DownValue(Lane);
    public void BtnDownTeamFight() => DownValue(Teamfight);
    public void BtnDownOperation() => DownValue(Operation);

    public void UpValue(int i) => Place(i, 1);

    public void DownValue(int i) => Place(i, -1);

    public void BtnOk()
    {
        Click();
        SpendOn(card);
        DataManager.instance.playerTeam.CalTeamValue();
        Redraw(outOf: tempPoint);
        if (tempPoint == 0)
            Array.ForEach(downBtns, button => button.Interactable = false);
        KeepTeamChange();
        FBAnlalytics.instance.Trait(card);
    }

    public void BtnOutLv()
    {
        Click();
        levelPointObj.Active = false;
        SquadUI.instance.ShowStartingPlayer();
        SquadUI.instance.ShowScroll(SquadType.SquadUI);
        AdvanceTutorial();
    }

    static int[] PowersOf(Player player) => [player.lanePower, player.teamfightPower, player.operationPower];

    void Place(int phase, int points)
    {
        Click();
        tempValue[phase] += points;
        tempPoint -= points;
        Redraw(maxPoint);
    }

    /// <summary>Brings a card to the working values.</summary>
    void SpendOn(Player target) => LevelPoints.Spend(target,
        tempValue[Lane] - target.lanePower,
        tempValue[Teamfight] - target.teamfightPower,
        tempValue[Operation] - target.operationPower);

    void Redraw(int outOf)
    {
        var preview = new Player(card);
        bool changed = !tempValue.SequenceEqual(PowersOf(card));
        if (changed)
            SpendOn(preview);

        levelPointText.Text = Invariant($"{tempPoint}/{outOf}");
        totalText.Show(preview.totalPower, preview.totalPower - originPlayer.totalPower);
        okBtn.Interactable = changed;
        foreach (var (phase, opening) in PowersOf(originPlayer).Index())
        {
            int Point(int other) => phase == other ? 1 : 0;

            phaseValues[phase].Show(tempValue[phase], tempValue[phase] - opening);
            upBtns[phase].Interactable = LevelPoints.CanSpend(preview, Point(Lane), Point(Teamfight), Point(Operation));
            downBtns[phase].Interactable = tempValue[phase] > opening;
        }
    }
}
