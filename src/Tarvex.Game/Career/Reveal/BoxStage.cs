namespace Tarvex.Game;

/// <summary>The box of the reveal on its dark stage: it rattles, glows through the ratings and bursts into light.</summary>
public sealed class BoxStage : Node
{
    public const string Opening = "isOpen", Enhancing = "isReinforce";
    public const float Seconds = 2.5f;

    /// <summary>How far the box, its light and the cards stand above the middle of the screen.</summary>
    public const float Lift = 85;

    /// <summary>The second at which the lid flies, which is the crash of the opening sound.</summary>
    const float BurstAt = 1.8f;

    const int Rattles = 3;
    const float BoxSize = 380, HaloSize = 900, ReplaceSeconds = 0.8f;

    public readonly Animator boxAnim;

    readonly Image body = new(), lid = new();
    readonly Node crate;
    readonly BurstEffect burst = new();

    SKColor haloColor = Theme.Muted;
    float halo, light;
    int rating;
    bool triumphant, enhancement;

    public BoxStage()
    {
        Add(crate = Stack(body, lid).Sized(BoxSize).At(Anchor.Center, y: Lift), burst);
        boxAnim = new Animator(this).Once(Opening, Seconds, Pose).Once(Enhancing, Seconds, Pose);
    }

    SKColor LightColor => triumphant ? Theme.Rating(rating) : Theme.Line;

    /// <summary>Puts a closed box on a dark stage.</summary>
    public void Prepare(bool enhancement)
    {
        this.enhancement = enhancement;
        var whole = (Crate)Sprites.Load(enhancement ? "Box/B1" : "Box/1");
        body.Sprite = whole with { Part = BoxPart.Body };
        lid.Sprite = whole with { Part = BoxPart.Lid };
        boxAnim.SetBool(Opening, false);
        boxAnim.SetBool(Enhancing, false);
        Pose(0);
    }

    /// <param name="triumphant">False for a failed enhancement, which gets no coloured light and no sparks.</param>
    public void Open(string animation, int rating, bool triumphant)
    {
        (this.rating, this.triumphant) = (rating, triumphant);
        boxAnim.SetBool(animation, true);
    }

    /// <summary>Lets the light die down while the next box comes in.</summary>
    public void Replace()
    {
        Prepare(enhancement: false);
        StartRoutine(Tween.Over(ReplaceSeconds, t =>
        {
            light = 1 - t;
            crate.Alpha = Math.Max(0, 2 * t - 1);
            Invalidate();
        }));
    }

    protected override void Draw(Painter painter)
    {
        // The rays lie under the dark from the start, so that painting them does not stall the burst.
        var area = SKRect.Create(Size);
        painter.Sprite(new RevealRays(LightColor), area);
        if (light < 1)
            painter.Canvas.DrawRect(area, painter.Fill(Palette.Night.Faded(1 - light)));
        var around = SKRect.Create(area.MidX - HaloSize / 2, area.MidY - Lift - HaloSize / 2, HaloSize, HaloSize);
        if (halo > 0)
            painter.Sprite(new Halo(haloColor), around, halo);
    }

    void Pose(float progress)
    {
        float time = progress * Seconds;
        if (time < BurstAt)
            Rattle(time / BurstAt);
        else
            Burst((time - BurstAt) / (Seconds - BurstAt));
        Invalidate();
    }

    /// <summary>Each rattle is wilder than the last, and the glow climbs towards the card's rating.</summary>
    void Rattle(float t)
    {
        float beat = t * Rattles % 1;
        float force = MathF.Sin(beat * MathF.PI) * (0.3f + 0.7f * t);
        float swing = MathF.Sin(t * 70) * force;
        crate.Alpha = 1;
        crate.Rotation = 8 * swing;
        crate.Scale = 1 + 0.1f * t * t;
        crate.Position = new SKPoint(10 * swing, Lift + 26 * force);
        lid.Position = new SKPoint(0, 22 * force * Math.Abs(swing));
        lid.Rotation = 0;

        int reached = rating * ((int)(t * Rattles) + 1) / Rattles;
        haloColor = enhancement ? Palette.Sky : Theme.Rating(t > 0 ? reached : 0);
        (halo, light) = (0.25f + 0.45f * t + 0.3f * force, 0);
        burst.Active = false;
    }

    void Burst(float t)
    {
        float flight = Tween.EaseOut(t);
        crate.Rotation = 0;
        crate.Scale = 1;
        crate.Position = new SKPoint(0, Lift - 120 * t * t);
        crate.Alpha = Math.Min(1, 2 * (1 - t));
        lid.Position = new SKPoint(110 * flight, 520 * flight);
        lid.Rotation = 50 * flight;
        (halo, light) = (0, Math.Min(1, 6 * t));
        burst.Active = triumphant && t < 1;
        burst.Show(rating, t);
    }
}
