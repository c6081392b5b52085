/*
 * Makes one random move per call of Act and feeds it to Game.Scene.Input as raw pointer and key
 * events. Choices come from the shared rng, so adding or reordering a draw changes what a seed
 * plays. Moves are noted before they are made, so that a failure report includes the one that
 * broke the game. Time passes through Advance, which may relaunch the game between a press and its
 * release.
 */
namespace Tarvex.Testing;

// What the player does with the pointer and the keys.
public sealed partial class RandomPlayer
{
    /// <summary>Someone who pressed Exit and New League as readily as the rest would never finish a season.</summary>
    const float GiveUpOdds = 0.02f;

    static readonly string[] OddTexts =
    [
        "", " ", "a", "0", "-1", "99999999999", "  two  spaces ", "a,b", "a/b.c#$[0]", "{0}}", "x_y|z:w;", "<b>\"'\\",
        "line\nbreak\t", "\0", "\ud83d", "😀👍🏽", "e\u0301\u202e", "İıß", "ㅎㅏㄴ",
        GameDriver.WidestName, GameDriver.WidestKoreanName, new('m', 3000),
    ];

    /// <summary>
    /// Keyed by screen and caption rather than by object, so counts outlive a relaunch and controls
    /// that read alike share one.
    /// </summary>
    readonly Dictionary<string, int> presses = [];

    void Act()
    {
        // Interrupt has already acted when it returns true, so the turn is spent.
        if (!IsStalled && Interrupt())
            return;

        // The bounds are cumulative: a roll of 57 taps any control, 58 taps onward and 99 presses
        // Escape. With a field in focus, 60% of turns type without rolling.
        Action input = Game.Scene.Input.Focus != null && Chance(0.6f) ? Type : rng.Range(0, 100) switch
        {
            < 58 => TapAnyControl,
            < 76 => TapOnward,
            < 84 => () => Tap(AnyPoint(), "anywhere"),
            < 90 => Drag,
            < 95 => Wheel,
            < 99 => Type,
            _ => () => Press(Key.Escape),
        };
        input();
    }

    /// <summary>Of a few controls within reach, the one pressed least, so that the far corners are reached too.</summary>
    void TapAnyControl()
    {
        var shown = Game.Scene.Root.FindShown<Control>().Concat(Game.Scene.Overlay.FindShown<Control>());
        // Take ends the hit-testing once enough pressable controls are found. With press counts of
        // 3, 0 and 5 the second is chosen; with none in reach nothing is tapped.
        var candidates = shown.OrderBy(_ => rng.Next()).Where(Game.CanPress).Take(rng.Range(1, 5));
        if (candidates.MinBy(control => presses.GetValueOrDefault(NameOf(control))) is { } chosen)
            Tap(chosen);
    }

    /// <summary>Heads for the next match, as someone does who wants to get on with the game.</summary>
    void TapOnward()
    {
        var (league, online) = (Game.Scene.Get<LeagueUI>(), Game.Scene.Get<MultiPlayUI>());
        // Order is priority: the first entry that can be pressed wins, and the League tab is the
        // last resort before a random control.
        Control[] road =
        [
            Game.MatchScreen.finalResultButton, Game.Scene.Get<FrontMenu>().offMenuBtn, online.seasonObj.acceptBtn,
            online.crushObj.previewView.startBtn, online.crushObj.bracketView.previewBtn,
            Chance(0.5f) ? online.matchBtn : online.mainTabs.toggles[^1],
            world != null && Chance(0.4f) ? Tab(MainBtn.Scene.Multi) : league.playButton,
            league.leagueScheduleBtn, Tab(MainBtn.Scene.League),
        ];
        if (Game.Coach.overlay.NextClick is { } pointedAt)
            Tap(pointedAt, "where the tutorial points");
        else if (Array.Find(road, Game.CanPress) is { } next)
            Tap(next);
        else
            TapAnyControl();
    }

    void Tap(Control control)
    {
        string name = NameOf(control);
        // Counted even if the tap is then held back as giving up, so that TapAnyControl moves on
        // to other controls.
        presses[name] = presses.GetValueOrDefault(name) + 1;
        Reached.Screens.Add(ScreenOf(control));
        Tap(Game.CentreOf(control), name);
    }

    /// <summary>Sometimes twice, even within one frame, and sometimes held while the screen changes under it.</summary>
    void Tap(SKPoint point, string what)
    {
        // Looks at what lies under the point, so that blind taps are covered too. While stalled,
        // such a tap is dropped without a roll.
        if (Game.Scene.Input.ControlAt(point) is { } control && GivesUp(control) && (IsStalled || !Chance(GiveUpOdds)))
            return;

        for (int taps = Chance(0.12f) ? 2 : 1; taps > 0; taps--)
        {
            Note($"tap {what} at {point.X:0} {point.Y:0}");
            Game.Scene.Input.PointerDown(point);
            Advance(Chance(0.1f) ? rng.Range(1, 40) : 0);
            Game.Scene.Input.PointerUp(point);
            Advance(rng.Pick([0, 0, 1, 6]));
        }
    }

    void Drag()
    {
        // The stride is per frame: (10, -100) over 5 frames ends 50 to the right and 500 up,
        // possibly off the canvas.
        var (point, stride) = (AnyPoint(), new SKPoint(rng.Range(-60, 60), rng.Range(-150, 150)));
        Note($"drag from {point} by {stride}");
        Game.Scene.Input.PointerDown(point);
        for (int frames = rng.Range(1, 12); frames > 0; frames--)
        {
            Game.Scene.Input.PointerMove(point += stride);
            Advance(1);
        }
        Game.Scene.Input.PointerUp(point);
    }

    void Wheel()
    {
        var (point, notches) = (AnyPoint(), rng.Pick([-200, -8, -3, -0.4f, 2, 200]));
        Note($"wheel {notches} at {point}");
        Game.Scene.Input.PointerMove(point);
        Game.Scene.Input.Wheel(notches);
    }

    void Type()
    {
        // Rolls 0 and 1 press a key, 2 composes, 3 and 4 type an odd text, and the rest type a
        // team name over the field's content.
        switch (rng.Range(0, 8))
        {
            case < 2:
                Press(rng.Pick(Enum.GetValues<Key>()));
                break;
            case 2:
                Note("compose a syllable");
                Game.Scene.Input.Compose(rng.Pick(["ㅎ", "한", ""]));
                break;
            case < 5:
                Type(Game.Application.Text = rng.Pick(OddTexts));
                break;
            default:
                Press(Key.SelectAll);
                Type(Acquaintance is { } other && Chance(0.7f) ? other.TeamName : $"Team {rng.Range(0, 999)}");
                if (Chance(0.5f))
                    Press(Key.Enter);
                break;
        }
    }

    void Type(string text)
    {
        // Escaping keeps the note on one line, as a line break becomes %0A. The cut shortens only
        // the note, not what is typed.
        Note($"type \"{Uri.EscapeDataString(text[..Math.Min(text.Length, 20)])}\"");
        Game.Scene.Input.Type(text);
    }

    void Press(Key key)
    {
        Note($"press {key}");
        Game.Scene.Input.KeyDown(key, shift: Chance(0.3f));
        Advance(rng.Pick([0, 1, 5]));
        Game.Scene.Input.KeyUp(key);
    }

    bool GivesUp(Control control) =>
        control == Game.Scene.Get<LeagueUI>().newLeagueButton || CaptionOf(control) == ShellWords.Exit.Text;

    SKPoint AnyPoint() => new(rng.Range(0, Scene.CanvasSize.Width), rng.Range(0, Scene.CanvasSize.Height));

    Control Tab(MainBtn.Scene tab) => Game.Scene.Get<MainBtn>().togglesObjs.obj[(int)tab];

    static string NameOf(Control control) => $"{ScreenOf(control)} \"{CaptionOf(control)}\"";

    static string CaptionOf(Control control) =>
        control.Name ?? control.FindShown<Label>().FirstOrDefault()?.Text ?? control.GetType().Name;

    /// <summary>
    /// A constructed view is not the same type as the open generic one, so their names are
    /// compared. Nodes outside such a view count as Dropdown.
    /// </summary>
    static string ScreenOf(Node node) => node.Lineage().Select(above => above.GetType())
        .FirstOrDefault(type => type.BaseType?.Name == typeof(SceneView<>).Name)?.Name ?? nameof(Dropdown);
}
