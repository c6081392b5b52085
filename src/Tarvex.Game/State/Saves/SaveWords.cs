/*
 * Holds the Korean messages for progress or settings that could not be saved or read.
 */
namespace Tarvex.Game;

/// <summary>What the player is told when a file fails.</summary>
public static class SaveWords
{
    /// <summary>
    /// Promises that the earlier save is intact, which relies on a failed write leaving the old
    /// file alone.
    /// </summary>
    public static readonly Phrase NotSaved =
        new("게임을 저장하지 못했습니다.\n이전 저장 데이터는 그대로 있습니다.\n저장 공간과 폴더 권한을 확인해 주세요.");

    public static readonly Phrase SettingsNotSaved = new("설정을 저장하지 못했습니다.\n저장 공간과 폴더 권한을 확인해 주세요.");

    /// <summary>
    /// For when defaults were restored, not the previous copy.
    /// </summary>
    public static readonly Phrase SettingsReset =
        new("설정 파일을 읽을 수 없어 처음 설정으로 되돌렸습니다.\n파일은 지우지 않고 데이터 폴더에 보관했습니다.");

    public static readonly Phrase SettingsPreviousCopyLoaded =
        new("최근 설정 파일을 읽을 수 없어\n바로 전에 저장한 설정을 불러왔습니다.\n파일은 지우지 않고 데이터 폴더에 보관했습니다.");

    public static readonly Phrase PreviousCopyLoaded = new("최근 저장 데이터를 읽을 수 없어\n바로 전에 저장한 데이터를 불러왔습니다.");

    public static readonly Phrase Unreadable =
        new("이 컴퓨터의 저장 데이터를 읽을 수 없습니다.\n파일은 지우지 않고 데이터 폴더에 보관했습니다.");
}
