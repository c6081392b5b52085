using static Tarvex.Game.Palette;

namespace Tarvex.Game;

/// <summary>
/// Gives each team its emblem and colour: chosen by hand for the shipped teams, drawn by lot for any other name.
/// </summary>
public static class TeamMarks
{
    static readonly SKColor[] Colors = [Red, Orange, Gold, Lime, Green, Teal, Ice, Sky, Blue, Violet, Orchid, Pink];

    static readonly Emblem[] Spares =
    [
        Emblems.Owl, Emblems.Wolf, Emblems.Fox, Emblems.Stag, Emblems.Raven, Emblems.Wyvern, Emblems.Shark, Emblems.Hornet,
        Icon.AtomFill, Icon.BirdFill, Icon.CrownFill, Icon.FireFill, Icon.HorseFill, Icon.LightningFill, Icon.PlanetFill,
        Icon.ShootingStarFill, Icon.SpadeFill, Icon.StarFill, Icon.SwordFill,
    ];

    static readonly Dictionary<string, (Emblem, SKColor)> Chosen = new()
    {
        ["서울 나이트아울스"] = (Emblems.Owl, Sky), // Seoul Night Owls
        ["부산 립타이드"] = (Icon.WavesBold, Teal), // Busan Riptide
        ["인천 코메츠"] = (Icon.MeteorFill, Violet), // Incheon Comets
        ["대구 포지"] = (Icon.HammerFill, Orange), // Daegu Forge
        ["제주 웨일스"] = (Emblems.Whale, Blue), // Jeju Whales
        ["광주 랜턴스"] = (Emblems.Lantern, Gold), // Gwangju Lanterns
        ["울산 앵커스"] = (Icon.AnchorFill, Ice), // Ulsan Anchors
        ["수원 램파츠"] = (Icon.CastleTurretFill, Copper), // Suwon Ramparts
        ["대전 로케츠"] = (Icon.RocketLaunchFill, Red), // Daejeon Rockets
        ["오슬로 오로라"] = (Icon.RainbowFill, Green), // Oslo Aurora
        ["프라하 레이븐스"] = (Emblems.Raven, Violet), // Prague Ravens
        ["리스본 컴퍼스"] = (Icon.CompassRoseFill, Gold), // Lisbon Compass
        ["크라쿠프 드레이크스"] = (Emblems.Wyvern, Red), // Krakow Drakes
        ["베른 서밋"] = (Icon.MountainsFill, Steel), // Bern Summit
        ["더블린 스태그스"] = (Emblems.Stag, Lime), // Dublin Stags
        ["밀라노 코브라스"] = (Emblems.Cobra, Orchid), // Milan Cobras
        ["리옹 크라운스"] = (Icon.CrownFill, Blue), // Lyon Crowns
        ["리가 프로스트"] = (Icon.SnowflakeBold, Ice), // Riga Frost
        ["유콘 울브스"] = (Emblems.Wolf, Steel), // Yukon Wolves
        ["보이시 볼티지"] = (Icon.LightningFill, Gold), // Boise Voltage
        ["마이애미 만타스"] = (Emblems.Manta, Pink), // Miami Mantas
        ["덴버 바이슨"] = (Emblems.Bison, Copper), // Denver Bison
        ["오마하 사이클론스"] = (Icon.TornadoFill, Teal), // Omaha Cyclones
        ["오클랜드 기어스"] = (Icon.GearSixFill, Lime), // Oakland Gears
        ["오스틴 폭시스"] = (Emblems.Fox, Orange), // Austin Foxes
        ["핼리팩스 비컨스"] = (Icon.LighthouseFill, Sky), // Halifax Beacons
        ["리노 스콜피언스"] = (Emblems.Scorpion, Red), // Reno Scorpions
        ["우한 크레인스"] = (Emblems.Crane, Red), // Wuhan Cranes
        ["하얼빈 글레이셔"] = (Emblems.Glacier, Ice), // Harbin Glacier
        ["마카오 이클립스"] = (Emblems.Eclipse, Violet), // Macau Eclipse
        ["청두 뱀부"] = (Emblems.Bamboo, Green), // Chengdu Bamboo
        ["다롄 샤크스"] = (Emblems.Shark, Blue), // Dalian Sharks
        ["쑤저우 로터스"] = (Icon.FlowerLotusFill, Pink), // Suzhou Lotus
        ["난징 실즈"] = (Icon.ShieldCheckeredFill, Gold), // Nanjing Shields
        ["쿤밍 엠버스"] = (Icon.FireFill, Orange), // Kunming Embers
        ["뤄양 애로우스"] = (Emblems.Arrows, Teal), // Luoyang Arrows
        ["점심시간 클럽"] = (Icon.HamburgerFill, Orange), // Lunch Break Club
        ["컵라면 크루"] = (Icon.BowlSteamFill, Red), // Ramen Crew
        ["딱 5분만 더"] = (Icon.AlarmFill, Lime), // Five More Mins
        ["캠퍼스 오터스"] = (Icon.PawPrintFill, Copper), // Campus Otters
        ["시험 기간"] = (Icon.BooksFill, Blue), // Finals Week
        ["기숙사의 왕들"] = (Icon.BedFill, Orchid), // Dorm Room Kings
        ["야간 근무조"] = (Icon.MoonStarsFill, Violet), // Night Shift
        ["옥탑방 고양이들"] = (Icon.CatFill, Pink), // Rooftop Cats
        ["막차 원정대"] = (Icon.TrainFill, Teal), // Last Train Home
        ["강철 신인단"] = (Icon.BarbellFill, Steel), // Iron Rookies
        ["벤치의 반란"] = (Icon.ArmchairFill, Red), // Bench Rebellion
        ["예선의 강자들"] = (Icon.TicketFill, Green), // Open Qualifiers
        ["스크림의 폭군"] = (Icon.AxeFill, Orange), // Scrim Tyrants
        ["리플레이 연구회"] = (Icon.GraduationCapFill, Sky), // Replay Scholars
        ["천둥 인턴즈"] = (Icon.CloudLightningFill, Blue), // Thunder Interns
        ["이변의 조랑말"] = (Icon.HorseFill, Violet), // Upset Ponies
        ["플레이오프 유령"] = (Icon.GhostFill, Ice), // Playoff Ghosts
        ["순위표의 말벌들"] = (Emblems.Hornet, Gold), // Ladder Hornets
        ["해돋이 선발대"] = (Icon.SunFill, Red), // Sunrise Select
        ["별빛 선발대"] = (Icon.StarFill, Sky), // Starlight Picks
        ["트로피 도둑들"] = (Icon.TrophyFill, Orchid), // Trophy Thieves
        ["노장의 귀환"] = (Icon.MedalMilitaryFill, Copper), // Unretired Five
        ["무결점 5인방"] = (Icon.SketchLogoFill, Ice), // Flawless Five
        ["왕관의 수호자"] = (Icon.CrownCrossFill, Gold), // Crown Keepers
        ["걸어 다니는 동상"] = (Icon.InfinityBold, Teal), // Walking Statues
        ["전승 우승단"] = (Icon.SealCheckFill, Green), // Perfect Season
        ["마지막 관문"] = (Icon.SkullFill, Red), // The Last Hurdle
    };

    public static bool IsChosen(string baseName) => Chosen.ContainsKey(baseName);

    public static (Emblem Emblem, SKColor Color) Of(string baseName)
    {
        var rng = Rng.FromText("mark " + baseName);
        return Chosen.TryGetValue(baseName, out var mark) ? mark : (rng.Pick(Spares), rng.Pick(Colors));
    }
}
