namespace Tarvex.Game;

/// <summary>The bar over every hub panel: the team, its gold, and the ways to friends, mail and the menu.</summary>
public sealed class UPUI : SceneView<UPUI>
{
    const float CrestSize = 52;

    public readonly Label teamName = Kit.Heading().Wrapped().Height(CrestSize).Grow();
    public readonly RollNumber goldRoll = new(Kit.Number(), Tuning.Fades.GoldRoll);
    public readonly Badge friendBadge = new();
    public readonly Badge mailBadge = new();

    readonly Crest crest = new(CrestSize);

    public UPUI() => Add(Row(gap: Theme.Gap,
        crest,
        teamName,
        Kit.Pill(Kit.Coins(), goldRoll.label),
        Stack(Kit.IconButton(Icon.Users, "Friends", () => FriendUI.instance.BtnFriend()), friendBadge),
        Stack(Kit.IconButton(Icon.EnvelopeSimple, "Mail", () => InGameMailDataUI.instance.BtnGameMail()), mailBadge),
        Kit.MenuButton()).Pad(Theme.Margin, 18));

    public void teamNameUpdate()
    {
        var team = DataManager.instance.playerTeam;
        teamName.Text = team.teamName;
        crest.Show(team);
    }

    public void GoldUpdate() => goldRoll.Show(DataManager.instance.Gold);

    /// <summary>Changes the gold at once; only the label takes its time.</summary>
    public void PlusGoldUpdate(int gold) => goldRoll.NumberEffect(DataManager.instance.Gold += gold);

    /// <summary>The caller has made sure that the player can pay.</summary>
    public void MinusGoldUpdate(int gold) => PlusGoldUpdate(-gold);

    public void GoldCurrentUpdate() => goldRoll.current = DataManager.instance.Gold;
}
