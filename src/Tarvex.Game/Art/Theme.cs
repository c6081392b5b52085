/*
 * Holds the colours, measures, text styles and surfaces that drawing code shares, built once when
 * the class is first used. The fields build on one another: faces go into families, families into
 * styles, and colours and corners into surfaces. C# fills static fields from top to bottom, so a
 * field must stand below those it reads, or it takes their null or empty value.
 */
namespace Tarvex.Game;

/// <summary>The colours, type and measures of a night-time broadcast. Screens have none of their own.</summary>
public static class Theme
{
    public const float Margin = 20;
    public const float Gap = 12;
    public const float Corner = 16;
    /// <summary>
    /// This must stay a constant, because Tint uses it as a default argument.
    /// </summary>
    public const float SmallCorner = 10;
    public const float RowHeight = 70;
    public const float ControlHeight = 56;
    public const float SmallControlHeight = 46;
    public const float ActionHeight = 84;

    /// <summary>
    /// Colours are written as alpha, red, green and blue. The leading FF makes them opaque, and
    /// without it the alpha would be 0 and the colour invisible.
    /// </summary>
    public static readonly SKColor Ground = new(0xFF0B1020);
    public static readonly SKColor GroundGlow = new(0xFF1A2650);
    public static readonly SKColor Sunken = new(0xFF0E1427);
    public static readonly SKColor Card = new(0xFF151D36);
    public static readonly SKColor Raised = new(0xFF222C4D);
    public static readonly SKColor Line = new(0xFF283354);
    /// <summary>
    /// The alpha of D0 is 208 of 255, so about a fifth of what lies beneath shows through.
    /// </summary>
    public static readonly SKColor Scrim = new(0xD0050813);

    public static readonly SKColor Text = new(0xFFF2F5FB);
    public static readonly SKColor Muted = new(0xFF93A0BC);
    public static readonly SKColor OnAction = new(0xFF1A1400);

    /// <summary>
    /// This is also Gold and the colour of rating 3, so a change here reaches medals, arrows and
    /// cards as well as actions.
    /// </summary>
    public static readonly SKColor Action = new(0xFFFFBD00);
    public static readonly SKColor Ours = new(0xFF38BDF8);
    /// <summary>
    /// Loss returns this colour too, so opponents and losses can't be told apart by colour.
    /// </summary>
    public static readonly SKColor Theirs = new(0xFFFF5470);
    public static readonly SKColor Gain = new(0xFF3DDC84);
    public static readonly SKColor Teal = new(0xFF3FE0C5);

    /// <summary>
    /// The place in the array is the rating. Rating clamps its argument, so -1 gives the first
    /// colour and 9 the last. Sprites makes seven boxes, one for each colour here.
    /// </summary>
    static readonly SKColor[] RatingColors =
        [new(0xFF8A94A8), new(0xFFC98A5B), new(0xFFC5CEDC), Action, Teal, new(0xFF9B8CFF), new(0xFFFF6B9D)];

    /// <summary>
    /// The two faces are kept in fields of their own because several families use them, and each
    /// file is thus loaded once.
    /// </summary>
    static readonly SKTypeface MediumFace = LoadFace("Pretendard-Medium.otf");
    static readonly SKTypeface BoldFace = LoadFace("Pretendard-Bold.otf");
    static readonly FontFamily Medium = new(MediumFace);
    static readonly FontFamily Bold = new(BoldFace);
    /// <summary>
    /// The same face as Medium, but with lines set closer. A line of Note comes to 14 × 1.1 = 15.4,
    /// which is less than the Margin of 20.
    /// </summary>
    static readonly FontFamily TightMedium = new(MediumFace) { LineHeight = 1.1f };
    static readonly FontFamily Condensed = new(LoadFace("BarlowCondensed_700Bold.ttf"), BoldFace) { LineHeight = 1.1f };

    public static readonly TextStyle Small = new(Medium, 16);

    /// <summary>A passing note that fits in the margin above a screen's top bar.</summary>
    public static readonly TextStyle Note = new(TightMedium, 14);
    public static readonly TextStyle Caption = new(Medium, 18);
    public static readonly TextStyle Tag = new(Bold, 18);
    public static readonly TextStyle Tab = new(Medium, 20);
    public static readonly TextStyle Body = new(Medium, 22);
    public static readonly TextStyle Strong = new(Bold, 22);
    public static readonly TextStyle Heading = new(Bold, 26);
    public static readonly TextStyle Title = new(Bold, 30);
    public static readonly TextStyle Banner = new(Bold, 56);

    /// <summary>
    /// The styles from here on use the condensed family and so share its tight lines, which
    /// WordmarkSprite relies on through HugeNumber.
    /// </summary>
    public static readonly TextStyle SmallNumber = new(Condensed, 28);
    public static readonly TextStyle Number = new(Condensed, 34);
    public static readonly TextStyle LargeNumber = new(Condensed, 48);
    public static readonly TextStyle Score = new(Condensed, 72);
    public static readonly TextStyle HugeNumber = new(Condensed, 92);

    public static readonly Surface CardSurface = new(Card, Corner) { Border = Line };
    /// <summary>
    /// The corner is 12, between those of a raised surface and a card.
    /// </summary>
    public static readonly Surface WellSurface = new(Sunken, SmallCorner + 2);
    public static readonly Surface RaisedSurface = new(Raised, SmallCorner);
    public static readonly Surface PillSurface = new(Card, Surface.Round) { Border = Line };

    public static SKColor Loss => Theirs;
    public static SKColor Gold => Action;

    /// <summary>The colour of a card or box rating from 0 to 6.</summary>
    public static SKColor Rating(int rating) => RatingColors[Math.Clamp(rating, 0, RatingColors.Length - 1)];

    /// <summary>A faint wash of a colour, behind a text of that colour or a row that it marks.</summary>
    public static Surface Tint(SKColor color, float radius = SmallCorner) => new(color.Faded(0.16f), radius);

    /// <summary>
    /// The name must match the embedded resource's full name, including case, as no namespace is
    /// put before it.
    /// </summary>
    static SKTypeface LoadFace(string file) => SKTypeface.FromStream(typeof(Theme).Assembly.GetManifestResourceStream(file));
}
