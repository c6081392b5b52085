/*
 * Maps path strings to sprites through one table, built when the class is first used. Named makes
 * one entry and Numbered a run of them, and Load answers from the table or with a MissingSprite
 * that carries the path. The sprites in the table are shared by all callers.
 */
using System.Globalization;
using static Tarvex.Game.Player;

namespace Tarvex.Game;

/// <summary>Finds the pictures that screens and content tables name by a path.</summary>
public static class Sprites
{
    const int Ratings = 7;
    const int Tiers = 7;
    const int Presets = 4;
    /// <summary>
    /// PickPicture looks its number up in a table of fifteen plays, so this product must not pass
    /// 15. A larger one would still build here and fail when the picture is drawn.
    /// </summary>
    const int Picks = Team.Size * ManagerText.PicksPerLane;

    /// <summary>
    /// A path that occurs twice makes the Dictionary constructor throw, and then no sprite can be
    /// loaded. The two rank rows don't clash: they give "Icon/Rank/0" and "Icon/Rank0".
    /// </summary>
    static readonly IReadOnlyDictionary<string, Sprite> ByPath = new Dictionary<string, Sprite>(
    [
        .. Team.Positions.Select(position => Named($"Icon/Position/{position}", new IconSprite(IconOf(position), Theme.Muted))),
        .. Numbered("Icon/Box/boxIcon", Ratings, rating => new BoxSprite(rating)),
        .. Numbered("Icon/Rank/", Tiers, tier => new TierBadge(tier)),
        .. Numbered("Icon/Rank", Tiers, tier => new TierBadge(tier)),
        .. Numbered("ManagerImage/", Presets, preset => new PresetPicture(preset)),
        .. Numbered("ManagerPick/", Picks, pick => new PickPicture(pick)),
        Named("Box/1", new RevealBox()),
        Named("Box/B1", new EnhancementBox()),
        Named("Account/nor", new IconSprite(Icon.CircleDashed, Theme.Muted)),
        Named("Account/zzz", new IconSprite(Icon.CheckCircleFill, Theme.Gain)),
        Named("Notice/Welcome", new WelcomePoster()),
        Named("Notice/Tips", new TipsPoster()),
        Named("Notice/Event", new EventPoster()),
    ]);

    /// <summary>
    /// The match is exact, including case.
    /// </summary>
    public static Sprite Load(string path) => ByPath.GetValueOrDefault(path) ?? new MissingSprite(path);

    public static Icon IconOf(playerPosition position) => position switch
    {
        playerPosition.Top => Icon.Shield,
        playerPosition.Jungle => Icon.TreeEvergreen,
        playerPosition.Mid => Icon.Lightning,
        playerPosition.AD => Icon.Crosshair,
        playerPosition.Sup => Icon.Heartbeat,
        _ => Icon.Asterisk,
    };

    static KeyValuePair<string, Sprite> Named(string path, Sprite sprite) => new(path, sprite);

    /// <summary>
    /// Numbers start at 0, so a count of 7 gives the endings 0 to 6.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Sprite>> Numbered(string prefix, int count, Func<int, Sprite> make) =>
        Enumerable.Range(0, count).Select(number => Named(prefix + number.ToString(CultureInfo.InvariantCulture), make(number)));
}
