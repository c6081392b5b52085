namespace Tarvex.Game;

/// <summary>A player's card as the reveal shows it, alone and large or as one of a page, framed by its rating.</summary>
public sealed partial class RevealCard : Node
{
    const float DealSeconds = 0.4f, SecondsBetweenDeals = 0.12f, SmallestScale = 0.6f;

    public void Addplayer(Player player)
    {
        var color = Theme.Rating(player.rating);
        Background = Frame(color);
        total.Color = ratingName.Color = color;
        total.Show(player.totalPower);
        ratingName.Text = Script.Line(Script.RatingRookie + player.rating);
        RetrunIconText.instance.ShowPosition(player.position, positionIcon, positionName);
        portrait.Show(player);
        playerName.Text = player.playerName;
        playerClass.Text = Invariant($"+{player.playerClass}");
        crest.Show(player.team);
        origin.Text = large ? $"{player.type} · {player.team} · {player.league}" : $"{player.type} · {positionName.Text}";
        lane.Show(player.lanePower);
        teamfight.Show(player.teamfightPower);
        operation.Show(player.operationPower);
        gains.ForEach(gain => gain.Active = false);
    }

    /// <summary>After a success, each power also shows what the new class has added.</summary>
    public void ReinforceAddplayer(Player player, bool result)
    {
        Addplayer(player);
        if (!result)
            return;

        int bonus = Reinforce.StepBonus(player.playerClass);
        foreach (var gain in gains)
        {
            gain.Text = Invariant($"(▲{bonus})");
            gain.Active = true;
        }
    }

    /// <summary>Springs the card onto the screen, after those that come before it.</summary>
    public void Deal(int place)
    {
        float delay = place * SecondsBetweenDeals;
        StartRoutine(Tween.Over(delay + DealSeconds, progress =>
        {
            float t = 1 - (1 - progress) * (delay + DealSeconds) / DealSeconds;
            Alpha = t > 0 ? 1 : 0;
            Scale = t < 1 ? float.Lerp(SmallestScale, 1, Tween.Overshoot(Math.Max(0, t))) : 1;
        }));
    }
}
