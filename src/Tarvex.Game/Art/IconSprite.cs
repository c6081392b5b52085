/*
 * Draws an icon by loading its embedded SVG, joining the path data and filling it in one colour.
 * Paint covers the whole sprite, while Pen.Icon calls Draw with a box inside a larger picture.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Tarvex.Game;

/// <summary>One icon in one colour.</summary>
public sealed record IconSprite(Icon Icon, SKColor Color) : Sprite
{
    const float DesignSize = 256;

    public override void Paint(SKCanvas canvas, SKSize size) => Draw(canvas, SKRect.Create(size));

    /// <summary>Draws the icon as part of another picture, in the middle of a box.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true, Color = Color };
        using var path = SKPath.ParseSvgPathData(ReadPathData());
        // These calls apply to the path in reverse: its centre (128, 128) moves to the origin, is
        // scaled, then lands mid-box. A box of 104 gives a scale of about 0.41.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width, box.Height) / DesignSize);
        canvas.Translate(-DesignSize / 2, -DesignSize / 2);
        canvas.DrawPath(path, paint);
    }

    string ReadPathData()
    {
        // ClipboardText becomes clipboard-text.svg; a name with no such resource throws.
        string file = JsonNamingPolicy.KebabCaseLower.ConvertName(Icon.ToString()) + ".svg";
        using var svg = typeof(Icon).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        return string.Join(' ', XElement.Load(svg).Elements().Attributes("d").Select(data => data.Value));
    }
}
