namespace Tarvex.Game;

/// <summary>Shows a card's player, or a silhouette for an empty slot.</summary>
public sealed class Portrait : Image
{
    public Portrait(float size) : base(new BlankPortrait()) => this.Sized(size);

    public void Show(Player? player) => Sprite = player is null or { playerID: 0 }
        ? new BlankPortrait()
        : new PortraitSprite(LanguageData.instance.BaseCardName(player.playerID), player.rating);
}
