namespace Tarvex.Game;

/// <summary>The full-screen reveal of cards that the caller has already drawn or enhanced.</summary>
public sealed partial class BoxUI : SceneView<BoxUI>
{
    const float SecondsToOpen = 0.5f, SecondsToOk = 1.3f, SecondsToUnblock = 0.5f, SecondsToClear = 1;
    const float ResultY = -177.3f;

    /// <summary>One sequence at a time: a second reveal takes over from the first.</summary>
    readonly RoutineSlot sequence, filling;

    /// <summary>The cards of the coming page still to be filled, one to an action.</summary>
    readonly Queue<Action> fills = new();

    /// <summary>The box that the next reveal opens, if the caller named one.</summary>
    OpeningBox? bought;

    /// <summary>The number of the latest reveal, so that one that waited for its box gives way to a later one.</summary>
    int begun;

    /// <summary>Whether a reveal waits for its box to be painted before its stage comes in.</summary>
    bool awaitingBox;

    public bool IsRevealing => boxUI.Active || awaitingBox;

    /// <summary>Names the box that the next reveal opens, so that a package opens as a package, in its rating's colour.</summary>
    public BoxUI Bought(Pack.Rating rating, bool package = false)
    {
        bought = BoxOf(rating, package);
        return this;
    }

    public BoxUI Bought(RewardItem boxes) => Bought(boxes.rating, package: boxes.type == Item.Type.Boxs);

    /// <summary>Has the stage painted in the background, since that takes as long as several frames.</summary>
    public void WarmUp()
    {
        if (IsRevealing)
            return;
        box.Prepare(enhancement: false);
        box.BakeAhead(Scene.CanvasSize);
    }

    /// <summary>Has the box that a press is about to buy painted in the background, since painting it at the stage's
    /// size takes several frames, and the reveal shows it from its first.</summary>
    public void Expect(Pack.Rating rating, bool package)
    {
        if (IsRevealing)
            return;
        box.Prepare(enhancement: false, BoxOf(rating, package));
        box.BakeAhead(Scene.CanvasSize);
    }

    static OpeningBox BoxOf(Pack.Rating rating, bool package) =>
        package ? new PackageBox((int)rating) : new BoxSprite((int)rating);

    public void ShowBox(Player player) => Begin(Reveal(player), [() => Fill(singleCard, player)]);

    /// <summary>Takes the cards off the list page by page. Saving is left to the caller.</summary>
    public void ShowBoxPackage(List<Player> players) => Begin(RevealPage(players), FillsOf(players));

    /// <summary>Opens a box for one card, a package for more, and nothing for none.</summary>
    public void ShowCards(List<Player> cards)
    {
        if (cards is [var only])
            ShowBox(only);
        else if (cards.Count > 0)
            ShowBoxPackage(cards);
    }

    public void ShowReinforce(Player player, bool result) => Begin(RevealEnhancement(player, result),
        [() => Fill(singleCard, player, enhanced: result)], enhancement: true);

    void BoxOkButtonClik()
    {
        PlaySound(EffectAudio.EffctList.BoxOk);
        sequence.Start(Close());
    }

    void BtnNextPackage(List<Player> players)
    {
        PlaySound(EffectAudio.EffctList.BoxOk);
        sequence.Start(TurnPage(players));
    }

    void Begin(Routine reveal, List<Action> cards, bool enhancement = false)
    {
        sequence.Stop();
        filling.Stop();
        ClearStage();
        box.Prepare(enhancement, enhancement ? null : bought);
        bought = null;
        fills.Clear();
        cards.ForEach(fills.Enqueue);
        int turn = ++begun;

        // Painting a box at the stage's size takes longer than several frames, and the stage shows it from its first:
        // the screen before stays as it is until the box is ready, and the reveal's own timing starts only then.
        if (boxUI.Active)
            Raise();
        else
        {
            // The screen below takes no press meanwhile, as it would take none under the stage.
            awaitingBox = true;
            BtnX.instance.ShowBtnXOnOff(true);
            Scene.Current.WhenBaked(box.BakeAhead(Scene.CanvasSize), () =>
            {
                if (turn != begun)
                    return;
                awaitingBox = false;
                BtnX.instance.ShowBtnXOnOff(false);
                Raise();
            });
        }

        void Raise()
        {
            boxUI.Fade.Show();
            filling.Start(FillAhead());
            sequence.Start(AfterFadeIn());
        }

        Routine AfterFadeIn()
        {
            yield return Wait.Seconds(SecondsToOpen);
            yield return Wait.For(reveal);
        }
    }

    /// <summary>
    /// Fills the hidden cards one a frame in the still frames between the stage's fade and the box's opening: a page
    /// filled at once takes longer than a frame. The box fills at once any that are not ready when it opens.
    /// </summary>
    Routine FillAhead()
    {
        yield return Wait.Seconds(StageFade);
        while (fills.TryDequeue(out var fill))
        {
            fill();
            yield return Wait.Frame;
        }
    }

    void FillTheRest()
    {
        filling.Stop();
        while (fills.TryDequeue(out var fill))
            fill();
    }

    List<Action> FillsOf(List<Player> players)
    {
        var page = players.Take(PageSize).ToList();
        var places = page.Count == 1 ? [singleCard] : pageCards.obj;
        return [.. places.Select((card, place) => (Action)(() => Fill(card, place < page.Count ? page[place] : null)))];
    }

    /// <summary>Shows a player on a card, or hides the card for none, and bakes it before it comes into sight.</summary>
    static void Fill(RevealCard card, Player? player, bool? enhanced = null)
    {
        card.Active = player != null;
        if (player == null)
            return;
        if (enhanced is { } result)
            card.ReinforceAddplayer(player, result);
        else
            card.Addplayer(player);
        card.BakeAhead();
    }

    Routine Reveal(Player player)
    {
        FillTheRest();
        yield return OpenBox(BoxStage.Opening, player.rating);
        Present(playerCard);
        SaveAfterTutorial();
        yield return Wait.For(OfferOk(BoxOkButtonClik));
    }

    Routine RevealEnhancement(Player player, bool result)
    {
        FillTheRest();
        yield return OpenBox(BoxStage.Enhancing, player.rating, triumphant: result);
        resultText.Text = Script.Line(result ? Script.EnhanceSuccess : Script.EnhanceFailure);
        resultText.Color = result ? Theme.Gain : Theme.Loss;
        resultObj.Position = new SKPoint(0, -Scene.CanvasSize.Height / 2);
        resultObj.Fade.Show();
        resultMove.MoveObjForTarget(ResultY);
        yield return Wait.Seconds(resultObj.Fade.animTime);

        Present(playerCard);
        SaveAfterTutorial();
        yield return Wait.For(OfferOk(BoxOkButtonClik));
    }

    Routine RevealPage(List<Player> players)
    {
        var page = players.Take(PageSize).ToList();
        FillTheRest();

        // A plain loop: the first query over ratings would have the compiler stall the frame that opens the box.
        int best = 0;
        foreach (var card in page)
            best = Math.Max(best, card.rating);
        yield return OpenBox(BoxStage.Opening, best);
        players.RemoveRange(0, page.Count);
        Present(page.Count == 1 ? playerCard : playerCards);
        yield return Wait.For(OfferOk(players.Count > 0 ? () => BtnNextPackage(players) : BoxOkButtonClik));
    }

    Wait OpenBox(string animation, int rating, bool triumphant = true)
    {
        box.Open(animation, rating, triumphant);
        PlaySound(EffectAudio.EffctList.BoxOpen);
        return Wait.Seconds(BoxStage.Seconds);
    }

    static void Present(FadePanel cards)
    {
        cards.Fade.Show();
        foreach (var (place, card) in cards.FindShown<RevealCard>().Index())
            card.Deal(place);
    }

    Routine OfferOk(Action handler)
    {
        yield return Wait.Seconds(SecondsToOk);
        btnOK.OnClick = handler;
        btnOK.Active = true;
        okFade.FadeIn();
        yield return BlockFor(SecondsToUnblock);

        // While the cards stand still, the screen that the stage's fade out uncovers is painted for its first frame,
        // which would otherwise draw it afresh beside the stage's own picture.
        Scene.PaintBeneathAhead(boxUI);
    }

    Routine TurnPage(List<Player> players)
    {
        okFade.FadeOut();
        playerCards.Fade.FadeOut();
        box.Replace();
        yield return BlockFor(SecondsToClear);
        ClearStage();
        FillsOf(players).ForEach(fills.Enqueue);
        yield return Wait.For(RevealPage(players));
    }

    Routine Close()
    {
        boxUI.Fade.FadeOut();
        yield return BlockFor(SecondsToClear);
        ClearStage();
        boxUI.Active = false;
        AdvanceTutorial();
    }

    void ClearStage() => playerCards.Active = playerCard.Active = resultObj.Active = btnOK.Active = false;

    static Wait BlockFor(float seconds) => Wait.For(BtnX.instance.For(seconds));
}
