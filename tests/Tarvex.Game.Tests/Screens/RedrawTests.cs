namespace Tarvex.Game.Tests;

/// <summary>A window that is drawn again only where something changed must show what a whole new frame shows.</summary>
public sealed class RedrawTests
{
    public static TheoryData<string, string> Stretches
    {
        get
        {
            var stretches = new TheoryData<string, string>();
            foreach (var stretch in (string[])["popup", "scrolled list", "scrolled list at twice the size", "squad baked ahead", "hub tabs", "hub tabs painted ahead", "hub panels", "match", "match at twice the size", "back from a match", "reveal", "reveal at twice the size", "resize"])
            {
                stretches.Add(stretch, GameDriver.English);
                stretches.Add(stretch, GameDriver.Korean);
            }

            return stretches;
        }
    }

    [Theory, MemberData(nameof(Stretches))]
    public void AFrameDrawnWhereItChangedIsTheWholeFrame(string stretch, string language)
    {
        using var game = GameDriver.WithCareer(language: language);
        using var window = new Window(game, scale: stretch.EndsWith("at twice the size", StringComparison.Ordinal) ? 2 : 1);
        window.Frames(0.5f);
        switch (stretch)
        {
            case "popup":
                game.OpenSquad();
                window.Frames(0.5f);
                game.Tap(SquadUI.instance.teamValue.chemistryBtn);
                window.Frames(0.5f);
                game.Tap(TeamChamUI.instance.closeBtn);
                window.Frames(0.5f);
                break;
            case "scrolled list":
            case "scrolled list at twice the size":
                // Both ways, at steps that put the rows between the window's pixels, and each frame compared.
                for (int i = 0; i < 40; i++)
                    game.Bench.Add(new Player(game.Data.playerList[i]));
                var list = game.OpenSquad().scrollObj.scroll;
                window.Frames(0.3f);
                foreach (double step in (double[])[37.5, -23.3])
                {
                    for (int frame = 0; frame < 30; frame++)
                    {
                        list.Offset = Math.Clamp(list.Offset + step, 0, list.MaxOffset);
                        window.Frames(1f / Scene.StepsPerSecond, everyFrame: true);
                    }
                }

                break;
            case "squad baked ahead":
                // The panel, laid out and baked while hidden, must draw each frame of its first opening as a whole one.
                for (int i = 0; i < 40; i++)
                    game.Bench.Add(new Player(game.Data.playerList[i]));
                SquadUI.instance.ExpectVisit();
                window.Frames(0.5f);
                MainBtn.instance.ToggleBtn(MainBtn.Scene.Squad);
                window.Frames(0.3f, everyFrame: true);
                break;
            case "hub tabs":
                // Each page fades in over its list, drawn from a kept picture once it stands still.
                foreach (var tab in (Action[])[LeagueUI.instance.BtnSchedul, LeagueUI.instance.BtnRank, LeagueUI.instance.BtnSetting])
                {
                    tab();
                    window.Frames(0.4f);
                }

                break;
            case "hub tabs painted ahead":
                // Each page stands hidden long enough for its picture to be painted ahead, which its first frames copy.
                foreach (var tab in (Action[])[LeagueUI.instance.BtnSchedul, LeagueUI.instance.BtnRank, LeagueUI.instance.BtnSetting,
                             LeagueUI.instance.BtnPreview])
                {
                    window.Frames(1);
                    tab();
                    window.Frames(0.2f, everyFrame: true);
                }

                break;
            case "hub panels":
                // The hub and the panel in it fade in together, and the squad's own pages inside them.
                foreach (var panel in (MainBtn.Scene[])[MainBtn.Scene.Squad, MainBtn.Scene.Shop, MainBtn.Scene.League])
                {
                    MainBtn.instance.ToggleBtn(panel);
                    window.Frames(0.3f, everyFrame: true);
                }

                break;
            case "match":
            case "match at twice the size":
                // The whole match, so that the map's lights, bursts and falling towers are each drawn where they went.
                MainBtn.instance.BtnAdvance();
                for (int second = 0; !Ingame.instance.AwaitsContinue && second < GameDriver.LongestMatch; second++)
                    window.Frames(1);
                Assert.True(Ingame.instance.AwaitsContinue);
                break;
            case "back from a match":
                MainBtn.instance.BtnAdvance();
                window.Frames(0.5f);
                game.WatchMatch();

                // The league's preview is filled while the match screen fades out, and the hub's first frame copies its
                // picture painted ahead, which must show what a whole frame shows.
                long used = game.Scene.PicturesAheadUsed;
                Ingame.instance.BtnContinue();
                window.DrawUntil(() => game.StandsOn(SceneManger.Scenes.Main));
                window.AssertWhole();
                Assert.Equal(used + 1, game.Scene.PicturesAheadUsed);
                window.Frames(1, everyFrame: true);
                break;
            case "reveal" or "reveal at twice the size":
                // At the large size a full page, whose five cards spring in one after another.
                game.InShop();
                window.Frames(0.3f);
                BoxUI.instance.ShowBoxPackage([.. game.Data.playerList.Take(stretch == "reveal" ? 3 : 5)]);

                // The stage's first two frames: its kept picture is painted as it comes into sight, then copied.
                window.Frames(1f / Scene.StepsPerSecond);
                window.Frames(1f / Scene.StepsPerSecond);

                // The shop beneath the fading stage is copied from the window's pixels instead of drawn, both ways.
                window.Frames(0.4f, everyFrame: true);

                // At the large size every frame of the cards' springing, which fade in as they grow.
                window.Frames(4.1f, everyFrame: stretch != "reveal");
                window.DrawUntil(() => game.CanPress(BoxUI.instance.btnOK));

                // The shop is painted ahead while the cards stand still, and copied from the fade out's first frame.
                window.Frames(0.2f);
                game.Tap(BoxUI.instance.btnOK);
                window.Frames(1.1f, everyFrame: true);
                break;
            case "resize":
                MainBtn.instance.BtnAdvance();
                window.Frames(1);
                window.Resize(1.5f);
                window.Frames(1);
                break;
        }
    }

    /// <summary>Keeps its pixels from frame to frame, as the desktop's window does, and compares them now and then.</summary>
    sealed class Window(GameDriver game, float scale) : IDisposable
    {
        const int FramesBetweenChecks = 7;

        SKBitmap pixels = Blank(scale);
        int frame;

        /// <param name="everyFrame">Whether to compare each frame, as for a fade, which lasts only a few.</param>
        public void Frames(float seconds, bool everyFrame = false)
        {
            for (int left = Math.Max(1, (int)MathF.Round(seconds * Scene.StepsPerSecond)); left > 0; left--)
            {
                game.Step();
                Draw();
                if (++frame % FramesBetweenChecks == 0 || left == 1 || everyFrame)
                    AssertWhole();
            }
        }

        /// <summary>Draws frames as the window does, without comparing them, until the game reaches a point.</summary>
        public void DrawUntil(Func<bool> reached)
        {
            while (!reached())
            {
                game.Step();
                Draw();
            }
        }

        /// <summary>Draws on a surface over the pixels, as the desktop's window does, which the scene may read back.</summary>
        void Draw()
        {
            using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            game.Scene.DrawChanges(surface.Canvas, scale, Theme.Ground);
        }

        /// <summary>A window of another size gets new pixels, which hold nothing.</summary>
        public void Resize(float newScale)
        {
            pixels.Dispose();
            (scale, pixels) = (newScale, Blank(newScale));
        }

        public void Dispose() => pixels.Dispose();

        public void AssertWhole()
        {
            using var whole = game.Render(scale);
            var kept = pixels.GetPixelSpan();
            var fresh = whole.GetPixelSpan();
            int first = kept.CommonPrefixLength(fresh);
            if (first == kept.Length)
                return;

            int at = first / pixels.BytesPerPixel;
            var (x, y) = (at % pixels.Width, at / pixels.Width);
            Assert.Fail($"At frame {frame}, the pixel at {x}, {y} is {pixels.GetPixel(x, y)}, and {whole.GetPixel(x, y)} in a whole frame");
        }

        static SKBitmap Blank(float scale) => new((int)(Scene.CanvasSize.Width * scale), (int)(Scene.CanvasSize.Height * scale));
    }
}
