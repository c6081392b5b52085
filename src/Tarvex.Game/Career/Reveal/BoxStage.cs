namespace Tarvex.Game;

/// <summary>The box of the reveal on its dark stage: it rattles, glows through the ratings and bursts into light.</summary>
public sealed class BoxStage : Node
{
    public const string Opening = "isOpen", Enhancing = "isReinforce";
    public const float Seconds = 2.5f;

    /// <summary>The second at which the lid flies, which is the crash of the opening sound.</summary>
    const float BurstAt = 1.8f;

    const int Rattles = 3;
    const float BoxSize = 380, Lift = Spotlight.Lift, ReplaceSeconds = 0.8f;

    /// <summary>How bright the light is before the box stirs.</summary>
    const float Dim = 0.12f;

    public readonly Animator boxAnim;

    readonly Image body = new(), lid = new();
    readonly Node crate;
    readonly BurstEffect burst = new();
    readonly Spotlight light = new();

    OpeningBox? bought;
    int rating;
    bool triumphant, enhancement;

    public BoxStage()
    {
        Add(light, crate = Stack(body, lid).Sized(BoxSize).At(Anchor.Center, y: Lift), burst);
        boxAnim = new Animator(this).Once(Opening, Seconds, Pose).Once(Enhancing, Seconds, Pose);
    }

    SKColor LightColor => triumphant ? Theme.Rating(rating) : Theme.Line;

    /// <summary>Puts a closed box on a dark stage.</summary>
    /// <param name="bought">The box that was bought or won, if any, so that the same box opens; else a plain crate.</param>
    public void Prepare(bool enhancement, OpeningBox? bought = null)
    {
        (this.enhancement, this.bought) = (enhancement, bought);
        var whole = bought ?? (OpeningBox)Sprites.Load(enhancement ? "Box/B1" : "Box/1");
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
        var lit = light.Color;
        Prepare(enhancement: false, bought);
        var dim = light.Color;
        StartRoutine(Tween.Over(ReplaceSeconds, t =>
        {
            light.Color = lit.Mixed(dim, t);
            crate.Alpha = Math.Max(0, 2 * t - 1);
        }));
    }

    void Pose(float progress)
    {
        float time = progress * Seconds;
        if (time < BurstAt)
            Rattle(time / BurstAt);
        else
            Burst((time - BurstAt) / (Seconds - BurstAt));
    }

    /// <summary>Each rattle is wilder than the last, and the glow climbs towards the card's rating.</summary>
    void Rattle(float t)
    {
        float beat = t * Rattles % 1;
        float force = MathF.Sin(beat * MathF.PI) * (0.3f + 0.7f * t);
        float swing = MathF.Sin(t * 70) * force;
        crate.Alpha = 1;
        crate.Position = new SKPoint(22 * swing, Lift + 40 * force);
        lid.Position = new SKPoint(0, 34 * force * Math.Abs(swing));

        // Only the lid tilts: a turned picture costs many times what a moved one does.
        lid.Rotation = -9 * swing;

        int reached = rating * ((int)(t * Rattles) + 1) / Rattles;
        var glow = enhancement ? Palette.Sky : Theme.Rating(t > 0 ? reached : 0);
        light.Color = Palette.Night.Mixed(glow, Dim + 0.12f * t + 0.35f * force);
        burst.Active = false;
    }

    void Burst(float t)
    {
        float flight = Tween.EaseOut(t);
        crate.Position = new SKPoint(0, Lift - 120 * t * t);
        crate.Alpha = Math.Min(1, 2 * (1 - t));
        lid.Position = new SKPoint(110 * flight, 520 * flight);
        lid.Rotation = 50 * flight;
        light.Color = LightColor;
        burst.Active = triumphant && t < 1;
        burst.Show(rating, t);
    }
}
