namespace Tarvex.Game;

/// <summary>A player on the map. Ours are round and theirs square, so that colour is not the only difference.</summary>
public sealed record MarkerSprite(int Side, Player.playerPosition Position) : Illustration
{
    protected override void Draw(Pen pen)
    {
        var color = Battlefield.ColorOf(Side);
        string token = Side == MatchEngine.FirstSide ? Shape.Circle(0, 0, 37) : Shape.Rect(-34, -34, 68, 68, corner: 18);
        using (pen.At(0, 5))
            pen.Fill(token, Palette.Night.Faded(0.8f), blur: 4);
        pen.Fill(token, Ink.Down(color.Lighter(0.25f), color.Darker(0.08f)));
        pen.Stroke(token, Palette.White, 6);
        foreach (float nudge in (float[])[-1, 1])
            pen.Icon(Sprites.IconOf(Position), nudge, nudge / 2, 48, Palette.Night);
    }
}
