using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The screen on which a new career's team is named.</summary>
public sealed partial class StartGame : SceneView<StartGame>
{
    public void BtnGameStart()
    {
        // The keyboard reaches the field even while the screen fades out.
        if (!inputField.Interactable)
            return;
        if (!TeamNameRule.IsValid(inputField.Text))
        {
            // Enter takes the keyboard from the field; a refused name gets it back, so it can be mended at once.
            inputField.Focus();
            return;
        }

        Click();
        button.Interactable = inputField.Interactable = false;
        BeginCareer(inputField.Text);
        Tutorial.instance.StartRoutine(NextTutorial());
    }

    protected override void OnShown()
    {
        inputField.Interactable = true;
        ShowName(inputField.Text);
        inputField.Focus();
    }

    void ShowName(string name)
    {
        crest.Show(name);
        lengthText.Text = Invariant($"{name.Length} / {TeamNameRule.MaxLength}");
        button.Interactable = inputField.Interactable && TeamNameRule.IsValid(name);
        var refusal = Kit.NameRefusal(name);
        (hintText.Text, hintText.Color) = (refusal ?? LeagueWords.CrestHint.Text, refusal == null ? Theme.Muted : Theme.Loss);
    }
}
