/*
 * Photographs what surrounds the game itself: the logo, the title, the menu, prompts and message
 * boxes. The first test follows the real start by time alone, while the others begin with a career
 * and raise their messages directly.
 */
namespace Tarvex.Game.Tests;

public sealed class ShellScreens
{
    [Theory, BothLanguages]
    public void FromTheLogoToTheTitle(string language)
    {
        // Made without a career, so that the game begins at the logo. The language choice is
        // photographed 4.2 seconds in.
        using var game = new GameDriver(language: language);
        game.Run(1.2f);
        game.Photograph("logo");

        game.Run(3);
        game.Photograph("title-language");

        game.Tap(Words.Ok.Text);
        game.Run(0.3f);
        game.Photograph("title");
    }

    [Theory, BothLanguages]
    public void TheMenuAndThePrompts(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        game.Tap("Menu");
        game.Run(1);
        game.Photograph("menu");
        game.Tap(ShellWords.CloseMenu.Text);
        game.Run(1);

        ErrorUI.instance.ShowErrorUI(ErrorUI.ErrorDec.review);
        game.Run(0.3f);
        game.Photograph("review-prompt");

        game.Tap(Words.Yes.Text);
        game.Run(0.3f);
        game.Photograph("message-box");
    }

    [Theory, BothLanguages]
    public void TheMessagesOfDamagedFiles(string language)
    {
        using var game = GameDriver.WithCareer(language: language);
        foreach (var (message, picture) in new[]
        {
            (ServiceWords.KeyUnreadable, "key-unreadable"),
            (MailWords.ErrandsUnreadable, "mail-errands-unreadable"),
            (CrushWords.FinishUnreadable, "crush-note-unreadable"),
        })
        {
            // Only the texts are shown and no file is damaged. Each message follows the last
            // without being dismissed.
            PopupMassage.instance.ShowPopupMain(message.Text);
            game.Run(0.3f);
            Assert.Empty(game.Flaws());
            game.Photograph(picture);
        }
    }
}
