/*
 * Holds the Korean labels that ManagerUI's layout gives its tabs, confirm button, marks and hints;
 * the names of presets, guides and picks come from managerScripts instead.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the tactics panel.</summary>
public static class TacticsWords
{
    public static readonly Phrase Presets = new("추천 전술");
    public static readonly Phrase Guides = new("팀 지침");
    public static readonly Phrase Picks = new("라인별 픽");
    public static readonly Phrase InUse = new("적용 중");
    public static readonly Phrase UsePreset = new("이 전술 적용");
    public static readonly Phrase CustomHint = new("지침이나 픽을 바꾸면 나만의 전술이 됩니다.");
    public static readonly Phrase ChoosePick = new("이 포지션의 픽을 고르세요");
}
