namespace Tarvex.Game.Tests;

public sealed class TutorialScreenTests
{
    [Theory, BothLanguages]
    public void Every_step_fits_its_window_and_leaves_its_target_in_sight(string language)
    {
        string name = GameDriver.WidestNameIn(language);
        using var online = new OnlineWorld();
        var game = online.Launch(online.Add(new GameDriver(seed: 3, language), "Newcomer")).ReachTutorial();
        HashSet<int> seen = [];
        List<string> overlaps = [];

        game.FollowTutorial(beforeClick: Look, teamName: name);
        game.DismissGreeting();
        foreach (var tab in (Phrase[])[ShellWords.Online, ShellWords.Account])
        {
            game.Tap(tab.Text);
            if (MultiPlayUI.instance.seasonObj.IsShown)
                game.Tap(MultiPlayUI.instance.seasonObj.acceptBtn);
            game.RunUntil(() => game.Coach.saveBlock);
            game.FollowTutorial(beforeClick: Look);
            if (MultiTutorial.instance.popup.IsOpen)
                game.Tap(MultiTutorial.instance.closeBtn);
        }

        // The one step without a click of its own waits for the ad.
        Assert.Equal(game.Coach.tutorialClassesList.Count - 1, seen.Count);
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps.Distinct()));

        void Look()
        {
            game.Run(0.4f);
            var (step, overlay) = (game.Coach.currentMessage, game.Coach.overlay);
            bool first = seen.Add(step);
            game.Photograph($"tutorial-{step:00}{(first ? "" : "-next")}");
            if (first)
                PhotographInWindows(game, $"tutorial-{step:00}.{language.ToLowerInvariant()}");
            Assert.DoesNotContain("[", overlay.messageText.Text);
            overlaps.AddRange(Overlaps(game));
            if (overlay.menuBtn.IsShown && IngameUI.instance.IsShown)
                Assert.Equal(IngameUI.instance.menuButton.Bounds, overlay.menuBtn.Bounds);
        }
    }

    /// <summary>The canvas keeps its layout in any window and is only drawn smaller or larger: here as in the narrowest
    /// window that the game allows and in a tall one on a wide screen.</summary>
    static void PhotographInWindows(GameDriver game, string name)
    {
        foreach (var (window, scale) in (ReadOnlySpan<(string, float)>)[("narrowest", 225f / 720), ("widest", 2160f / 1280)])
        {
            using var bitmap = game.Render(scale);
            using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            File.WriteAllBytes(Path.Combine(SceneDriver.ScreensFolder, $"{name}.{window}.png"), png.ToArray());
        }
    }

    /// <summary>Steps that light the whole of a crowded page, on which no place of the coach's window is free of lit text:
    /// the tactics page from its tabs down to the button that the step points at. The window keeps off what the step asks to
    /// be read there.</summary>
    static readonly TutorialPointer?[] Crowded = [TutorialPointer.UsePreset];

    /// <summary>What the arrow or the coach's window hides of what the step points at and shows, and what lies over the
    /// window: the arrow and the window keep off every text and mark in the light, and the window off the frame, the arrow
    /// and the dialog.</summary>
    internal static IEnumerable<string> Overlaps(GameDriver game)
    {
        var (step, overlay) = (game.Coach.currentMessage, game.Coach.overlay);
        var shade = overlay.proObjs;
        var window = overlay.tutorialTextUI.IsShown ? overlay.tutorialTextUI.Bounds : (SKRect?)null;
        var texts = shade.Target == null ? [] : game.Visible<Node>().Where(node => !node.Lineage().Contains(overlay)
            && (shade.Dialog == null || node.Lineage().Contains(shade.Dialog))
            && node is Label { Text: not "" } or Image { Sprite: not null, Bounds.Width: <= 200, Bounds.Height: <= 200 }
            && node.Bounds.IntersectsWith(shade.Lit));

        foreach (var text in texts)
        {
            string what = (text as Label)?.Text ?? text.GetType().Name;
            if (shade.ArrowReach is { } arrow && arrow.IntersectsWith(text.Bounds))
                yield return $"Step {step}: the arrow covers \"{what}\"";
            if (window is { } over && over.IntersectsWith(text.Bounds) && !Crowded.Contains(shade.Pointer))
                yield return $"Step {step}: the window covers \"{what}\"";
        }

        if (window is not { } place)
            yield break;
        if (shade.Reading is { } reading && reading.IntersectsWith(place))
            yield return $"Step {step}: the window covers what the step asks to be read";
        if (shade.Frame is { } frame && frame.IntersectsWith(place))
            yield return $"Step {step}: the window covers its target";
        if (shade.ArrowReach is { } reach && reach.IntersectsWith(place))
            yield return $"Step {step}: the window covers the arrow";
        if (shade.Dialog is { } dialog && dialog.Bounds.IntersectsWith(place))
            yield return $"Step {step}: the window at {place} covers the dialog at {dialog.Bounds}";
        foreach (var button in (Control[])[overlay.skipBtn, overlay.menuBtn])
        {
            if (button.IsShown && button.Bounds.IntersectsWith(place))
                yield return $"Step {step}: the {button.Name ?? button.GetType().Name} lies over the window";
        }
    }

    [Theory, BothLanguages]
    public void The_question_before_skipping(string language)
    {
        using var game = new GameDriver(language: language).ReachTutorial();
        TutorialTests.FollowTo(game, TutorialPointer.Duels);
        game.Tap(game.Coach.overlay.skipBtn);
        game.Run(1);
        game.Photograph("tutorial-skip");
        PhotographInWindows(game, $"tutorial-skip.{language.ToLowerInvariant()}");
        Assert.Null(game.Coach.overlay.proObjs.Frame);
        Assert.True(game.Shows(Words.Yes.Text) && game.Shows(Words.No.Text));
    }
}
