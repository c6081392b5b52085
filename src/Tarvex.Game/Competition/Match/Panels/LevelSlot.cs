namespace Tarvex.Game;

/// <summary>An experience row of the end screen. It replays a gain on a copy, so hiding it half-way loses nothing.</summary>
public sealed class LevelSlot : Node
{
    const float Pause = 0.5f;

    public readonly Image spriteRenderer = new Image().Sized(24);
    public readonly Label playerPosition = Kit.Small();
    public readonly Label playerName = Kit.Strong();
    public readonly Label lvTxt = Kit.Number(width: 30, style: Theme.SmallNumber);
    public readonly Label exp = Kit.Small().Aligned(Anchor.Right);
    public readonly SliderEffect slider = new(Kit.Bar(Theme.Ours, height: 8), Tuning.Match.RollTime);

    readonly Image risen = Kit.Icon(Icon.CaretDoubleUpBold, 20, Theme.Gain);
    readonly RoutineSlot replay;

    public LevelSlot()
    {
        replay = new RoutineSlot(this);
        Add(Row(gap: 10,
            spriteRenderer, playerName, playerPosition, Spacer(),
            Row(gap: 2, risen, Kit.Small("Lv."), lvTxt),
            Column(gap: 3, exp, slider.slider).Width(190)));
        this.Height(48);
    }

    /// <summary>Shows a starter, as it stood before the match, gaining its experience.</summary>
    public void FirstSlot(Player _player, int _plusExp)
    {
        RetrunIconText.instance.ShowPosition(_player.position, spriteRenderer, playerPosition);
        playerName.Text = _player.playerName;
        replay.Start(PlusExp(_player, _plusExp));
    }

    /// <summary>Shows the account, as it stood before the match, gaining its experience.</summary>
    public void PlayerFirstSlot(Player _player, int _plusExp)
    {
        playerName.Text = DataManager.instance.playerTeam.teamName;
        spriteRenderer.Sprite = new IconSprite(Icon.UserCircle, Theme.Gold);
        slider.slider.FillColor = Theme.Gold;
        replay.Start(PlayerPlusExp(_player, _plusExp));
    }

    public Routine PlusExp(Player _player, int _plus) => Replay(Level.instance.playerData, new Player(_player), _plus);

    public Routine PlayerPlusExp(Player _player, int _plus) => Replay(Level.instance.playerLevelData, new Player(_player), _plus);

    Routine Replay(LevelData curve, Player player, int gain)
    {
        ShowLevel(player, hasRisen: false);
        slider.Show(curve.Progress(player));
        for (bool first = true; ; first = false)
        {
            curve.ExpUp(player, first ? gain : 0, out int need, out bool levelUp);

            // A card at the top of its curve needs nothing more, and gains nothing.
            if (need == 0)
            {
                exp.Text = "0+0/0";
                yield break;
            }

            // An overflow beyond the level's whole need would read as a negative gain.
            int added = levelUp ? Math.Max(0, need - player.exp) : first ? gain : player.exp;
            exp.Text = Invariant($"{player.exp}+{added}/{need}");
            yield return Wait.Seconds(Pause);
            if (!first)
                slider.Show(0);
            slider.AutoSlider(levelUp ? 1 : curve.Progress(player));
            if (!levelUp)
                yield break;

            yield return Wait.Seconds(Pause);
            ShowLevel(player, hasRisen: true);
        }
    }

    void ShowLevel(Player player, bool hasRisen)
    {
        lvTxt.Show(player.level);
        (lvTxt.Color, risen.Active) = (hasRisen ? Theme.Gain : Theme.Text, hasRisen);
    }
}
