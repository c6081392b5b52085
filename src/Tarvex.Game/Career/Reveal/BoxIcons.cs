namespace Tarvex.Game;

/// <summary>The picture of a box or package in a reward list, with how many there are and a mark for event cards.</summary>
public sealed class BoxIcons : Node
{
    const float LargestMark = 26;

    public readonly Image soloImg = new(), boxs = new();
    public readonly Node limit;
    public readonly Label boxCount = Kit.Text(Theme.Tag).On(new Surface(Theme.Scrim, 8)).Pad(6, 0).Hidden();

    public BoxIcons(float size = 72)
    {
        float mark = Math.Min(LargestMark, size / 2);
        limit = Stack(Kit.Icon(Icon.AlarmFill, mark * 0.7f, Theme.Ground).At(Anchor.Center))
            .Sized(mark).On(new Surface(Theme.Theirs, Surface.Round)).Hidden();
        this.Sized(size).Add(soloImg, boxs, limit.At(Anchor.TopLeft), boxCount.At(Anchor.BottomRight).Floating());
    }

    public void ShowBoxIcon(Pack.Rating rate, bool package, bool limit, int boxCount) =>
        Show(package ? Item.Type.Boxs : Item.Type.Box, rate, limit, boxCount);

    /// <summary>A reward that is neither a box nor a package shows no picture.</summary>
    public void ShowBoxIcon(RewardItem rewardItem) =>
        Show(rewardItem.type, rewardItem.rating, rewardItem.limit != Pack.Limit.CurrntLimt, rewardItem.value);

    void Show(Item.Type kind, Pack.Rating rating, bool limited, int count)
    {
        soloImg.Sprite = new BoxSprite((int)rating);
        soloImg.Active = kind == Item.Type.Box;
        boxs.Sprite = new PackageBox((int)rating);
        boxs.Active = kind == Item.Type.Boxs;
        limit.Active = limited;
        boxCount.Text = Invariant($"X{count}");
        boxCount.Active = count > 1;
    }
}
