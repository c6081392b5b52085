/*
 * Stacks the crush panel's four views and switches between them with ShowOnly. The page passed in
 * receives the presses of their buttons.
 */
namespace Tarvex.Game;

/// <summary>The online page's crush panel, which shows one of its views at a time.</summary>
public sealed class CrushView : Node
{
    public readonly CrushTextView textView;
    public readonly CrushBracketView bracketView;
    public readonly CrushPreview previewView;
    public readonly RewardClaimView rewardView = new();
    /// <summary>
    /// Added last to lie over the views, and left out of ShowOnly, so switching views doesn't
    /// change it.
    /// </summary>
    public readonly Node loadingObj = Stack(Kit.Waiting()).On(Theme.CardSurface).Blocking().Hidden();

    public CrushView(MultiPlayUI page) => Add(
        textView = new CrushTextView(page), bracketView = new CrushBracketView(page), previewView = new CrushPreview(page),
        rewardView, loadingObj);

    public void ShowOnly(Node? view) => new Node[] { textView, bracketView, previewView, rewardView }.ShowOnly(view);
}
