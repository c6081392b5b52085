namespace Tarvex.Game;

/// <summary>The icons in third_party/phosphor, each named after its file.</summary>
public enum Icon
{
    CaretDown,
    Check,
    ClipboardText,
    Coins,
    EnvelopeSimple,
    Globe,
    List,
    MusicNotes,
    Package,
    Play,
    SignOut,
    SpeakerHigh,
    Target,
    Translate,
    Tray,
    Trophy,
    TrophyFill,
    UserCircle,
    Users,
    UsersThree,
    WarningCircle,
    X,
}
