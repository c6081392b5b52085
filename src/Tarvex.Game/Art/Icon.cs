/*
 * Each name leads IconSprite to an embedded SVG, as TrophyFill does to trophy-fill.svg, so a new
 * or renamed member needs a resource to match.
 */
namespace Tarvex.Game;

/// <summary>The icons in third_party/phosphor, each named after its file.</summary>
public enum Icon
{
    Asterisk,
    CaretDown,
    Check,
    ClipboardText,
    Coins,
    Crosshair,
    EnvelopeSimple,
    Globe,
    Heartbeat,
    Lightning,
    List,
    MusicNotes,
    Package,
    Play,
    Shield,
    SignOut,
    SpeakerHigh,
    Target,
    Translate,
    Tray,
    TreeEvergreen,
    Trophy,
    TrophyFill,
    UserCircle,
    Users,
    UsersThree,
    WarningCircle,
    X,
}
