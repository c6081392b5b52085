namespace Tarvex.Game;

/// <summary>What lies on the screen beneath the tutorial, as places that its arrow and the coach's window keep off.</summary>
/// <remarks>Taken afresh every frame, since a popup opens or a list moves under a step without telling it.</remarks>
public sealed class ClearView
{
    /// <summary>A picture larger than this is a backdrop, not something to read.</summary>
    const float LargestMark = 200;

    readonly List<SKRect> texts = [], controls = [], dimTexts = [];

    /// <summary>Texts and small pictures that the player should be able to read.</summary>
    public IReadOnlyList<SKRect> Texts => texts;

    /// <summary>Texts and small pictures in the shade, which are better left uncovered too.</summary>
    public IReadOnlyList<SKRect> DimTexts => dimTexts;

    /// <summary>Controls on the screen.</summary>
    public IReadOnlyList<SKRect> Controls => controls;

    /// <summary>Collects what is shown inside <paramref name="lit"/>, within a dialog if there is one, leaving out whatever
    /// lies in the nodes to skip.</summary>
    public void Take(SKRect lit, Node? dialog, params ReadOnlySpan<Node?> skip)
    {
        texts.Clear();
        controls.Clear();
        dimTexts.Clear();
        var left = skip.ToArray();
        foreach (var layer in dialog != null ? [dialog] : (ReadOnlySpan<Node>)[Scene.Current.Root, Scene.Current.Overlay])
            Collect(layer, left, lit);
    }

    void Collect(Node node, Node?[] skip, SKRect lit)
    {
        if (!node.IsShown || node.Alpha <= 0 || Array.IndexOf(skip, node) >= 0)
            return;
        var box = node.Bounds;
        bool isText = node is Label { Text: not "" } || node is Image { Sprite: not null } && box.Width <= LargestMark && box.Height <= LargestMark;
        if (box.IntersectsWith(lit) && !box.IsEmpty)
        {
            if (isText)
                texts.Add(box);
            if (node is Control)
                controls.Add(box);
        }
        else if (isText && !box.IsEmpty)
        {
            dimTexts.Add(box);
        }

        if (node.Clips && box.IsEmpty)
            return;
        foreach (var child in node.Children)
        {
            if (!node.Clips || child.Bounds.IntersectsWith(box))
                Collect(child, skip, lit);
        }
    }

    /// <summary>How much of the area the places cover.</summary>
    public static float Overlap(SKRect area, IEnumerable<SKRect> places)
    {
        float sum = 0;
        foreach (var place in places)
        {
            var common = SKRect.Intersect(area, place);
            if (!common.IsEmpty)
                sum += common.Width * common.Height;
        }

        return sum;
    }
}
