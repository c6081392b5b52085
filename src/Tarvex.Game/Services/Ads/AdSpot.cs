namespace Tarvex.Game;

/// <summary>A sponsor's full-screen spot, which counts down and then leaves by itself.</summary>
public sealed class AdSpot : SceneView<AdSpot>
{
    const int Seconds = Tuning.Offers.AdSeconds;
    const float EntranceSeconds = 0.6f;

    public readonly Button closeButton;

    readonly FadePanel screen;
    readonly Spotlight light = new();
    readonly Image product = new Image().Sized(560);
    readonly Label brand = Kit.Text(Theme.HugeNumber).Spaced(6).Centered(), slogan = Kit.Title().Centered().Wrapped();
    readonly Label countdown = Kit.Strong();
    readonly Slider progress = Kit.Bar();
    readonly RoutineSlot running;

    Action<bool>? ended;

    public AdSpot()
    {
        closeButton = Kit.CloseButton(() => End(watched: false));
        Add(screen = new FadePanel(Tuning.Fades.Screen, light, Stack(
            Row(gap: Theme.Gap, Kit.Pill(Kit.Caption(ShopWords.Advertisement)), Spacer(), closeButton).At(Anchor.TopEdge),
            product.At(Anchor.Center),
            Column(gap: Theme.Gap, brand, slogan).At(Anchor.Band, y: -320),
            Column(gap: Theme.Gap, countdown.Centered(), progress).Pad(Theme.Margin).At(Anchor.BottomEdge))
            .Pad(Theme.Margin)).Blocking());
        running = new RoutineSlot(this);
    }

    public bool IsPlaying => ended != null;

    /// <param name="ended">Told whether the spot was watched to its end.</param>
    public void Play(Sponsor sponsor, Action<bool> ended)
    {
        this.ended = ended;
        light.Color = sponsor.Color;
        product.Sprite = sponsor.Product;
        (brand.Text, slogan.Text) = (sponsor.Name, sponsor.Slogan.Text);
        brand.Color = progress.FillColor = sponsor.Color;

        // The tutorial waits for the ad's outcome, and an ad that is closed early has none.
        closeButton.Active = DataManager.instance.tutorialPassed;
        screen.Fade.Show();
        running.Start(Run());
    }

    Routine Run()
    {
        yield return Wait.For(Tween.Over(Seconds, t => Pose(t * Seconds)));
        End(watched: true);
    }

    /// <summary>The product rises into the light and floats there; the name and the slogan follow it in.</summary>
    void Pose(float time)
    {
        float Entrance(int turn) => Math.Clamp(time / EntranceSeconds - turn, 0, 1);

        product.Alpha = Entrance(0);
        float sunk = 160 * (1 - Tween.Overshoot(Entrance(0))), bob = 12 * MathF.Sin(2.4f * time);
        product.Position = new SKPoint(0, Spotlight.Lift - sunk + bob);
        brand.Alpha = Entrance(1);
        brand.Position = new SKPoint(0, -40 * (1 - Tween.EaseOut(Entrance(1))));
        slogan.Alpha = Entrance(2);
        progress.Value = time / Seconds;
        countdown.Text = ShopWords.RewardIn.With(Math.Max(1, (int)MathF.Ceiling(Seconds - time)));
    }

    void End(bool watched)
    {
        var tell = ended;
        ended = null;
        screen.Fade.FadeOutObj();
        tell?.Invoke(watched);
        running.Stop();
    }
}
