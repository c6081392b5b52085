namespace Tarvex.Game;

/// <summary>The themed pieces that every screen is built from.</summary>
public static partial class Kit
{
    public static Label Text(TextStyle style, Wording wording = default, SKColor? color = null) => wording.IsPhrase
        ? new LanguageText(style, color ?? Theme.Text, new Phrase(wording.Text!))
        : new Label(style, color ?? Theme.Text, wording.Text ?? "");

    public static Label Title(Wording wording = default, SKColor? color = null) => Text(Theme.Title, wording, color);

    public static Label Heading(Wording wording = default, SKColor? color = null) => Text(Theme.Heading, wording, color);

    public static Label Strong(Wording wording = default, SKColor? color = null) => Text(Theme.Strong, wording, color);

    public static Label Body(Wording wording = default, SKColor? color = null) => Text(Theme.Body, wording, color);

    public static Label Caption(Wording wording = default, SKColor? color = null) =>
        Text(Theme.Caption, wording, color ?? Theme.Muted);

    public static Label Small(Wording wording = default, SKColor? color = null) =>
        Text(Theme.Small, wording, color ?? Theme.Muted);

    /// <summary>Condensed numerals, centred in a column of the given width.</summary>
    public static Label Number(float? width = null, SKColor? color = null, TextStyle? style = null) =>
        Text(style ?? Theme.Number, color: color).Centered().With(label => label.FixedWidth = width);

    /// <summary>A large figure over what it counts.</summary>
    public static Node Stat(Label figure, Wording caption) => Column(gap: 0, figure, Caption(caption).Centered());

    public static Image Icon(Icon icon, float size = 28, SKColor? color = null) =>
        new Image(new IconSprite(icon, color ?? Theme.Text)).Sized(size);

    /// <summary>The sign that stands beside every amount of gold.</summary>
    public static Image Coins(float size = 28) => Icon(Game.Icon.Coins, size, Theme.Gold);

    public static Image Picture(Sprite? sprite, float width, float? height = null) =>
        new Image(sprite).Sized(width, height ?? width);

    public static Node Card(params ReadOnlySpan<Node> content) => Stack(content).On(Theme.CardSurface).Pad(16);

    /// <summary>A rounded chip around an icon and a short text.</summary>
    public static Node Pill(params ReadOnlySpan<Node> content) =>
        Row(gap: 10, content).Justified(Align.Center).On(Theme.PillSurface).Pad(18, 0).Height(52);

    /// <summary>A short word on a wash of its colour, such as "MVP".</summary>
    public static Label Tag(Wording wording, SKColor color) =>
        Text(Theme.Tag, wording, color).Centered().On(Theme.Tint(color, radius: 8)).Pad(10, 3);

    /// <summary>The name of a table's column of figures.</summary>
    public static Label ColumnHeading(Phrase name, float width) => Small(name).Centered().Width(width);

    /// <summary>One of a few rules or facts, led by an icon.</summary>
    public static Node Bullet(Icon icon, SKColor color, Label sentence) =>
        Row(gap: Theme.Gap, Icon(icon, 32, color), sentence.Wrapped().Grow());

    /// <summary>A short remark in the middle, under what it is about.</summary>
    public static RowNode Footnote(Icon icon, SKColor color, Label remark) =>
        Row(gap: 8, Icon(icon, 22, color), remark).Justified(Align.Center);

    public static Node Divider() => new Node().Height(1.5f).On(new Surface(Theme.Line));

    public static Slider Bar(SKColor? color = null, float height = 10) =>
        new Slider(color ?? Theme.Action, Theme.Line).Height(height);

    /// <summary>Our share against theirs.</summary>
    public static Slider Versus(float height = 10) =>
        new Slider(Theme.Ours, Theme.Theirs) { Notch = 3, Value = 0.5f }.Height(height);

    /// <summary>An icon over a sentence, for a view that has nothing else to show.</summary>
    public static ColumnNode Notice(Icon icon, Label sentence) =>
        Column(gap: Theme.Gap, Icon(icon, 56, Theme.Muted), sentence.Centered().Wrapped()).Pad(Theme.Margin).At(Anchor.Band);

    /// <summary>Shows that something is being waited for.</summary>
    public static Node Waiting(Wording? wording = null) =>
        Column(gap: Theme.Gap, new Spinner(), Body(wording ?? Words.PleaseWait, Theme.Muted).Centered()).At(Anchor.Band);

    /// <summary>Dims and blocks everything beneath its content.</summary>
    public static Node Scrim(params ReadOnlySpan<Node> content) => Stack(content).On(new Surface(Theme.Scrim)).Blocking();

    /// <summary>A popup's window in the middle of a dimmed screen.</summary>
    public static Node Dialog(params ReadOnlySpan<Node> content) => Scrim(Window(content)).Pad(Theme.Margin + 8);

    /// <summary>The window of a <see cref="Dialog"/> alone.</summary>
    public static Node Window(params ReadOnlySpan<Node> content) =>
        Column(gap: Theme.Margin, content).On(Theme.CardSurface with { Radius = 24 }).Pad(Theme.Margin + 4).At(Anchor.Band);

    /// <summary>The first row of a <see cref="Dialog"/>: what it is about, and the way out.</summary>
    public static RowNode Header(Wording title, Action close) => Header(title, CloseButton(close));

    /// <inheritdoc cref="Header(Wording, Action)"/>
    public static RowNode Header(Wording title, Button close) => Row(gap: Theme.Gap, Title(title).Grow(), close);

    /// <summary>One of the pages that a hub panel shows in turn.</summary>
    public static FadePanel Page(params ReadOnlySpan<Node> rows) => new(Tuning.Fades.Panel, Column(gap: Theme.Gap, rows));
}
