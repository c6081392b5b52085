using System.Globalization;

namespace Tarvex.Game;

/// <summary>A player's card in a line-up, with the grade of the running match.</summary>
public sealed class GradeUI : PowerPanel
{
    const float GoodGrade = 7, PoorGrade = 5;

    public readonly Label gradeText = Kit.Number(width: 52, style: Theme.SmallNumber).Height(42);
    public readonly Label MVP = Kit.Text(Theme.Tag, "MVP", Theme.OnAction).Centered().On(new Surface(Theme.Gold, 6)).Hidden();

    readonly Portrait portrait = new(size: 50);

    /// <param name="mirrored">For the right-hand team, whose portraits stand at the right.</param>
    /// <param name="graded">Whether the card has room for a grade.</param>
    public GradeUI(bool mirrored = false, bool graded = true)
    {
        RowNode Line(float gap, params Node[] parts) => Row(gap, mirrored ? [.. parts.Reverse()] : parts);

        foreach (var power in new[] { laneValue, teamfightValue, operationValue })
            (power.Style, power.Color) = (Theme.Small, Theme.Muted);
        gradeText.Active = graded;
        Add(Line(gap: 8,
            Stack(portrait, MVP.Sized(50, 21).At(Anchor.Bottom).Floating()),
            Column(gap: 0,
                Line(gap: 6, teamName.Aligned(mirrored ? Anchor.Right : Anchor.Left).Grow(), totalValue),
                Line(gap: 4, iconImage, positonText, Spacer(),
                    Row(gap: 1, laneValue, Kit.Small("/"), teamfightValue, Kit.Small("/"), operationValue))).Grow(),
            gradeText));
        this.On(Theme.CardSurface).Pad(8, 0).Height(64);
    }

    public void PlayerValue(Player player)
    {
        ShowpNoneGradePlayer(player);
        UpdateGrade(MatchEngine.StartGrade);
    }

    public void ShowpNoneGradePlayer(Player player)
    {
        ShowPowers(player);
        portrait.Show(player);
    }

    public void UpdateGrade(float grade)
    {
        gradeText.Text = grade.ToString("F1", CultureInfo.InvariantCulture);
        SKColor? mark = grade >= GoodGrade ? Theme.Gain : grade <= PoorGrade ? Theme.Loss : null;
        gradeText.Color = mark ?? Theme.Text;
        gradeText.Background = mark is { } color ? Theme.Tint(color) : Theme.RaisedSurface;
    }

    /// <summary>Frames the card in a colour while its player is in the action; null takes the frame away.</summary>
    public void Highlight(SKColor? color) => Background = color is { } frame
        ? Theme.CardSurface with { Color = Theme.Card.Mixed(frame, 0.14f), Border = frame, BorderWidth = 2 }
        : Theme.CardSurface;

    public void MVPplayerOn()
    {
        MVP.Active = true;
        Highlight(Theme.Gold);
    }

    public void MVPplayerOff()
    {
        MVP.Active = false;
        Highlight(null);
    }
}
