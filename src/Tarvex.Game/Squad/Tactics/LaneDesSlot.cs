namespace Tarvex.Game;

/// <summary>A picture with a name and a description: a lane with its pick, or a pick with what it does.</summary>
public sealed class LaneDesSlot : Node
{
    public readonly Image backImage;
    public readonly Label subject, descript;

    LaneDesSlot(float pictureSize, Label subject, Label descript, Func<Label, Label, Node> arrange)
    {
        (backImage, this.subject, this.descript) = (new Image().Sized(pictureSize), subject, descript);
        Add(Row(gap: Theme.Margin, backImage, arrange(subject, descript).Grow()));
    }

    /// <summary>A position, and the name of its pick at the right.</summary>
    public static LaneDesSlot Lane() => new LaneDesSlot(32, Kit.Strong(), Kit.Body(color: Theme.Ours),
        (position, pick) => Row(gap: Theme.Gap, position.Grow(), pick)).Pad(Theme.Margin, 0);

    /// <summary>A pick to choose from.</summary>
    public static LaneDesSlot Pick() => new LaneDesSlot(148, Kit.Heading(), Kit.Body(color: Theme.Muted).Wrapped(),
        (name, effect) => Column(gap: 4, name, effect)).Pad(16, 8);

    /// <summary>A pick under its position, in a preset's summary.</summary>
    public static LaneDesSlot Summary() => new LaneDesSlot(84, Kit.Heading(), Kit.Caption(),
        (name, position) => Column(gap: 0, position, name)).Grow();

    /// <summary>Shows the pick at place <paramref name="_pick"/> of the fifteen.</summary>
    public void AddDes(int _pick, string _sub, string _des)
    {
        backImage.Sprite = Sprites.Load(Invariant($"ManagerPick/{_pick}"));
        (subject.Text, descript.Text) = (_sub, _des);
    }

    /// <summary>Shows a position, from 0, with the name of its pick.</summary>
    public void AddLane(int _position, string _sel)
    {
        RetrunIconText.instance.ShowPosition(Team.Positions[_position], backImage, subject);
        descript.Text = _sel;
    }
}
