/*
 * Plays a ranked result as a sequence that MultiPlayUI waits on step by step. Begin must come
 * first, as it sets the old standing from which the rest moves. ShowChange then brings in the
 * points won or lost, and either CountTo rolls to the new points or ChangeTier swaps the badge.
 * The tier field and the bar's value carry the state from one step to the next.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The stage on which a ranked result moves the user's points, and at times the tier.</summary>
public sealed partial class RankResultView : FadePanel
{
    // Seconds.
    const float OpeningPause = 1, ChangeTime = 0.3f, RollTime = 1, RollPause = 1.5f, SwapTime = 0.6f, SwapPause = 1;

    // How far the change rises as it appears, and the old badge sinks as it goes.
    const float ChangeRise = 50, BadgeDrop = 236;

    /// <summary>
    /// The tier on display, which the rolling bar reads at each step. It must stay the old one
    /// until the roll to promotion has ended.
    /// </summary>
    int tier;

    public void Begin(bool won, int change, int tierBefore, int pointsBefore)
    {
        // The previous result ended by fading out, so the panel has to be made opaque again.
        Alpha = 1;
        verdict.Text = (won ? LadderWords.MatchWon : LadderWords.MatchLost).Text;
        plusPoint.Text = Invariant($"{(won ? '+' : '-')} {change}");
        verdict.Color = plusPoint.Color = won ? Theme.Gain : Theme.Loss;
        plusPoint.Alpha = 0;
        ShowStanding(tierBefore, pointsBefore);
        PoseBadge(presence: 1);
    }

    public Routine ShowChange()
    {
        yield return Wait.Seconds(OpeningPause);
        yield return Wait.For(Tween.Over(ChangeTime,
            t => (plusPoint.Alpha, plusPoint.Position) = (t, new(0, (t - 1) * ChangeRise))));
    }

    public Routine CountTo(int points)
    {
        // The roll takes 1 second and runs beside the 1.5 second wait, which leaves the final
        // number standing for half a second.
        StartRoutine(Roll(points));
        yield return Wait.Seconds(RollPause);
    }

    /// <summary>A promotion first fills the old tier's bar.</summary>
    public Routine ChangeTier(bool promoted, int newTier, int newPoints)
    {
        // A promotion from 80 points rolls up to PointsPerTier first. A demotion has no bar to
        // fill and just holds for 0.3 seconds.
        yield return promoted ? Wait.For(Roll(RankValue.PointsPerTier)) : Wait.Seconds(ChangeTime);
        yield return Wait.For(CoTierSwap(newTier, newPoints));
    }

    Routine CoTierSwap(int newTier, int newPoints)
    {
        PlaySound(EffectAudio.EffctList.TierUp);
        // The old badge leaves slowly at first: at half time its presence is 0.75, which puts it
        // at -59 of the full -236. It is gone after 0.6 seconds, so the new standing is set while
        // nothing shows.
        StartRoutine(Tween.Over(SwapTime, t => PoseBadge(1 - t * t)));
        yield return Wait.Seconds(SwapPause);

        ShowStanding(newTier, newPoints);
        StartRoutine(Tween.Over(SwapTime, t => PoseBadge(Tween.Overshoot(t))));
        yield return Wait.Seconds(SwapPause);
    }

    /// <summary>
    /// Without a yield of its own, this runs as soon as it is called: the start is read and the
    /// number begins to roll then, while the returned routine moves the bar.
    /// </summary>
    Routine Roll(int target)
    {
        float start = progress.Value;
        pointRoll.NumberEffect(target);
        return Tween.Over(RollTime, t => progress.Show(tier, float.Lerp(start, target, t)));
    }

    void ShowStanding(int shownTier, int points)
    {
        tier = shownTier;
        Background = Tiers.Backdrop(tier);
        rankImage.Sprite = Tiers.Badge(tier);
        tierName.Text = Tiers.Name(tier);
        pointRoll.Show(points);
        progress.Show(tier, points);
    }

    void PoseBadge(float presence)
    {
        // Presence may pass 1 as the new badge overshoots. At 1.1 the alpha stays 1, while the
        // position goes 23.6 beyond its rest.
        rankImage.Alpha = tierName.Alpha = Math.Clamp(presence, 0, 1);
        rankImage.Position = new(0, (presence - 1) * BadgeDrop);
    }
}
