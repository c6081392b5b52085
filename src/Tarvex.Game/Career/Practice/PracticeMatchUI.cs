/*
 * Runs the practice panel as a cascade: opening a root filters its categories and opens the first,
 * which refills the opponents and shows the reward. The two tab indexes live here, but the
 * filtered list lives on the shared PracticeMatch, so Category is valid once a root has been
 * filtered. ToggleRootTab and ToggleTab answer a press and ignore the tab already open, while the
 * ToggleActive methods redo the work even for the same index.
 */
namespace Tarvex.Game;

/// <summary>The hub's practice panel: roots, their categories, and each category's opponents and reward.</summary>
public sealed partial class PracticeMatchUI : SceneView<PracticeMatchUI>
{
    int rootTab, categoryTab;

    public MatchCategory Category => Practice.selectMatchCategories[categoryTab];

    static PracticeMatch Practice => PracticeMatch.instance;

    public int ReturnRotTab() => rootTab;

    public int ReturnTab() => categoryTab;

    public void ShowMatchUI()
    {
        Click();
        ToggleActiveRootTab(0);
        ShowRootScroll();
    }

    public void ToggleRootTab(int id)
    {
        if (id == rootTab)
            return;
        Click();
        ToggleActiveRootTab(id);
    }

    public void ToggleTab(int id)
    {
        if (id == categoryTab)
            return;
        Click();
        ToggleActiveTab(id);
    }

    public void ToggleActiveRootTab(int id)
    {
        rootTab = id;
        rootObj.RefreshCells();
        // Filtering comes before the refill that counts the list and before ToggleActiveTab(0)
        // that reads its first entry, so each root needs at least one category.
        FilterRootCategory(Practice.matchRootCategories[id]);
        ShowTabScroll();
        ToggleActiveTab(0);
    }

    public void ToggleActiveTab(int id)
    {
        categoryTab = id;
        tabObj.RefreshCells();
        targetText.Text = Category.descript;
        rewardBox.ShowBoxIcon(Category.rewards);
        rewardText.Text =
            $"{RetrunIconText.instance.ReturnBoxText(Category.rewards, true)} {Script.Line(Script.PracticeRewardSuffix)}";
        ShowRewardState();
        ShowScroll(id);
    }

    public void FilterRootCategory(string type) =>
        Practice.selectMatchCategories = Practice.matchCategories.FindAll(category => category.categoryType == type);

    public void ShowRootScroll() => rootObj.Refill(Practice.matchRootCategories.Count);

    public void ShowTabScroll() => tabObj.Refill(Practice.selectMatchCategories.Count);

    public void ShowScroll(int id) => scrollObj.Refill(Practice.selectMatchCategories[id].multiTeams.Count);

    public void BtnReciveReward()
    {
        Click();
        var cards = PracticeMatch.TakeReward(Category);
        if (cards.Count == 0)
            return;

        ShowRewardState();
        tabObj.RefreshCells();
        // Saved before the reveal starts, since ShowBoxPackage takes cards off the list and leaves
        // saving to its caller.
        DataManager.instance.SaveGame();
        BoxUI.instance.Bought(Category.rewards).ShowCards(cards);
    }

    void ShowRewardState()
    {
        // Off swaps the button for the taken mark, and any state but On leaves it visible yet
        // unpressable.
        rewardBtnObj.Active = Category.rewardOn != MatchCategory.Type.Off;
        rewardBtnObj.Interactable = Category.rewardOn == MatchCategory.Type.On;
        takenMark.Active = !rewardBtnObj.Active;
        var teams = Category.multiTeams;
        progressText.Text = PracticeWords.Progress.With(teams.Count(PracticeMatch.IsBeaten), teams.Count);
    }
}
