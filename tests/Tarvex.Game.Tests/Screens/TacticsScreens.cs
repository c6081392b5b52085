/*
 * Checks the tactics screen: that its pages can be photographed in both languages, when a tap
 * changes the setting, and what survives a restart. The setting is compared as nine digits built
 * from the Manager's two lists. OpenTactics leads to the screen and hands the same game back, so
 * it can wrap the creation or the restart of a game.
 */
namespace Tarvex.Game.Tests;

public sealed class TacticsScreens
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the current screen and not one kept from
    /// before.
    /// </summary>
    static ManagerUI Screen => ManagerUI.instance;

    /// <summary>
    /// The digits are the preset, focus, ganking, main order and then the picks from top to
    /// support.
    /// </summary>
    static string Setting => Tactics.From(Manager.instance.guideList, Manager.instance.pickSelList).ToString();

    [Theory, BothLanguages]
    public void EveryPresetGuideAndPickFits(string language)
    {
        using var game = OpenTactics(GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language)));
        foreach (var (preset, button) in Screen.presetButtons.Index())
            Photograph(button, $"tactics-preset{preset}");
        Photograph(Screen.managerGuideBtn, "tactics-guides");
        game.Tap(Screen.managerPickBtn);
        foreach (var (lane, toggle) in Screen.laneToggles.Index())
            Photograph(toggle, $"tactics-picks{lane}");

        void Photograph(Control after, string name)
        {
            game.Tap(after);
            game.Run(0.3f);
            game.Photograph(name);
        }
    }

    [Theory]
    [InlineData(0, "010400000")]
    [InlineData(2, "220422222")]
    public void AQuickConfirmAppliesThePreviewedPreset(int preset, string expected)
    {
        using var game = OpenTactics(GameDriver.WithCareer());
        Assert.False(game.CanPress(Screen.recomendButton));

        game.Tap(Screen.presetButtons[preset]);
        // Tapping a preset only previews it, so the setting is still the one a new career starts
        // with.
        Assert.Equal("100411111", Setting);
        game.Tap(Screen.recomendButton);
        Assert.True(Screen.moveObj.IsMoving);
        Assert.False(game.CanPress(Screen.recomendButton));

        // The restart comes while the confirmation is still moving, so the choice must have been
        // saved at the tap and not at the end of the movement.
        game.Restart();
        Assert.Equal(expected, Setting);
    }

    [Fact]
    public void GuidesAndPicksAreCustomAndReachTheSaveAndTheServer()
    {
        using var online = new OnlineWorld();
        var game = OpenTactics(online.Join());
        game.Tap(Screen.managerGuideBtn);
        game.Tap("Bottom");
        game.Tap(Screen.managerPickBtn);
        game.Tap("Mid");
        game.Tap("Assassin");
        online.Flush(game);
        // Beside a new career's 100411111, "Bottom" turns the third digit to 3, "Assassin" turns
        // the mid pick to 0, and the first digit becomes 3, for a custom setting.
        Assert.Equal("303411011", FBData.instance.saveData.managerSet);

        OpenTactics(online.Restart(game));
        Assert.Equal("303411011", Setting);
        Assert.True(game.Shows("Bottom") && game.Shows("Assassin"));
        Assert.False(Screen.recomendButton.IsShown);
    }

    [Fact]
    public void LookingThroughTabsAndLanesChangesAndSavesNothing()
    {
        using var game = GameDriver.WithCareer();
        // Neighbouring lanes have different picks (0, 1, 2, 0, 2), so a toggle that failed to
        // follow the lane would show. This call does not save, which is why the restart below must
        // bring back 100411111; had browsing saved, 132101202 would return.
        Manager.instance.ConvertToManagerList("132101202");
        OpenTactics(game);

        game.Tap(Screen.managerGuideBtn);
        game.Tap(Screen.managerPickBtn);
        foreach (var (lane, toggle) in Screen.laneToggles.Index())
        {
            game.Tap(toggle);
            Assert.True(Screen.desToggles[Manager.instance.pickSelList[lane]].IsOn);
        }

        game.Tap(Screen.managerRecomBtn);
        game.Tap(Screen.managerPickBtn);
        Assert.Equal("132101202", Setting);
        game.Restart();
        Assert.Equal("100411111", Setting);
    }

    static GameDriver OpenTactics(GameDriver game)
    {
        game.Tap(ShellWords.Tactics.Text);
        game.Run(0.3f);
        return game;
    }
}
