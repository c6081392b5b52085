using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The screen on which a new career's team is named.</summary>
public sealed partial class StartGame : SceneView<StartGame>
{
    public void BtnGameStart()
    {
        // The keyboard reaches the field even while the screen fades out.
        if (!inputField.Interactable || !IsAcceptableName(inputField.Text))
            return;

        Click();
        button.Interactable = inputField.Interactable = false;
        BeginCareer(inputField.Text);
        Tutorial.instance.StartRoutine(NextTutorial());
    }

    /// <summary>A team is named here and renamed in the shop by one rule: a name of only blanks shows as nothing.</summary>
    public static bool IsAcceptableName(string name) => TeamNameRule.IsValid(name) && !string.IsNullOrWhiteSpace(name);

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
        button.Interactable = inputField.Interactable && IsAcceptableName(name);
    }
}
