namespace Stillfire.Host.Tests;

/// <summary>What a player does on screens, for whole-game tests.</summary>
internal static class ScreenSteps
{
    public static T Layout<T>()
        where T : BaseLayout => GlobalManager.GetModule<MainMenuModule>().GetLayout<T>()!;

    public static Vector2 Middle(ISceneObject piece) => ((UiNode)piece.Node).ScreenRect.Center;

    /// <summary>What of the rectangles a bubble's pictures meet, each told as a line.</summary>
    public static IEnumerable<string> Covered(Node bubble, Rect[] kept) =>
        from part in Drawn(bubble)
        from rect in kept
        where
            part.X < rect.X + rect.Width
            && rect.X < part.X + part.Width
            && part.Y < rect.Y + rect.Height
            && rect.Y < part.Y + part.Height
        select $"{bubble} at {part} covers {rect}";

    /// <summary>Live, and drawn at more than half its strength.</summary>
    public static bool IsShown(Node node)
    {
        var alpha = 1f;
        for (Node? up = node; up is not null; up = up.Parent)
            alpha *= up.Find<UiGroup>()?.Alpha ?? 1;
        return node.IsLive && node.IsActive && alpha > 0.5f;
    }

    /// <summary>The screen's rectangles of the pictures and texts that it shows, itself included.</summary>
    public static IEnumerable<Rect> Drawn(Node node) =>
        node.FindAllBelow<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.Alpha > 0.5f && IsShown(graphic.Node))
            .Select(graphic => ((UiNode)graphic.Node).ScreenRect)
            .Where(rect => rect.Width > 0 && rect.Height > 0);

    /// <summary>The screen's rectangle of the words that a label shows, which may be narrower than its box.</summary>
    public static IEnumerable<Rect> Inked(Label label)
    {
        var (box, node) = (((UiNode)label.Node).ScreenRect, (UiNode)label.Node);
        if (!IsShown(node) || label.Alpha <= 0.5f || node.Width <= 0 || node.Height <= 0)
            yield break;
        var ink = label.TextSize * box.Width / node.Width;
        var corner = box.Min + (box.Size - ink) * label.Alignment;
        yield return new(corner.X, corner.Y, ink.X, ink.Y);
    }

    /// <summary>
    /// The screen's rectangle around each figure below a node, as the main camera shows it in its pose of this frame;
    /// none for one that is out of view.
    /// </summary>
    public static IEnumerable<Rect> Seen(Node model)
    {
        if (Camera.Main is not { } camera)
            yield break;
        foreach (var skin in model.FindAllBelow<SkinnedMeshRenderer>())
        {
            if (!skin.Enabled || !skin.Node.IsActive || skin.Mesh is not { } mesh)
                continue;
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in mesh.Vertices)
            {
                var (a, b) = (
                    skin.BindPoses[vertex.BoneA] * skin.Bones[vertex.BoneA].Matrix,
                    skin.BindPoses[vertex.BoneB] * skin.Bones[vertex.BoneB].Matrix
                );
                var place = Vector3.Lerp(
                    Vector3.Transform(vertex.Position, a),
                    Vector3.Transform(vertex.Position, b),
                    vertex.BoneBlend / 255f
                );
                var point = camera.WorldToScreen(place);
                if (point.Z > 0)
                    (low, high) = (Vector2.Min(low, point.XY), Vector2.Max(high, point.XY));
            }
            (low, high) = (Vector2.Max(low, Vector2.Zero), Vector2.Min(high, Screen.Size));
            if (low.X < high.X && low.Y < high.Y)
                yield return new(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }
    }

    public static bool TakesTap(ISceneObject piece) =>
        piece.Node.IsLive && Middle(piece).Y > 0 && Pointers.TapTargetAt(Middle(piece))?.IsWithin(piece.Node) == true;

    /// <summary>The screens that are open, front first, by their names in code.</summary>
    public static string OpenScreens()
    {
        var open = Scene.FindAll<BaseLayout>().Where(screen => screen.GetActiveState()).Reverse();
        return $"The screens open, front first: {string.Join(", ", open.Select(screen => screen.GetType().Name))}.";
    }

    /// <summary>What a tap at that point meets first, and the screens that are open.</summary>
    public static string ScreensAt(Vector2 point) =>
        $"A tap at {point} meets {Pointers.HitAt(point)?.ToString() ?? "no screen"}. {OpenScreens()}";

    /// <summary>A saved game at the lobby of that level.</summary>
    public static string SaveAt(int level, int coins = 0, int gems = 0) =>
        $$"""{"LastUnlockedLevelIndex":{{level - 1}},"SoftCurrency":{{coins}},"HardCurrency":{{gems}},"RateUsShown":1}""";

    extension(TestGame game)
    {
        /// <summary>Waits until it can be tapped, and has come to rest.</summary>
        public Vector2 Reach(ISceneObject piece)
        {
            game.Until(
                () => TakesTap(piece),
                what: $"{piece.Node} to take a tap",
                state: () => ScreensAt(Middle(piece))
            );
            game.Run(0.6f);
            return Middle(piece);
        }

        public void Click(ISceneObject piece) => game.Tap(game.Reach(piece));

        /// <summary>
        /// Taps the middle of a piece at once, as it stands. That fails if the piece's screen is shut, or if it is open
        /// and another lies over the piece there, and names the screens that are open. A screen that is closing, or a
        /// piece that has just been hidden, may still be tapped in vain.
        /// </summary>
        public void TapOn(ISceneObject piece)
        {
            var (point, own) = (Middle(piece), piece.Node.FindAbove<BaseLayout>());
            if (own is { Node.IsLive: false })
                Assert.Fail($"{piece.Node} is on a screen that is shut. {ScreensAt(point)}");
            if (own is not null && own.GetActiveState() && Pointers.HitAt(point) is { } hit && !hit.IsWithin(own.Node))
                Assert.Fail($"Another screen lies over {piece.Node}. {ScreensAt(point)}");
            game.Tap(point);
        }

        /// <summary>Taps the middle of the lobby, which starts the run, and fails naming what took the tap instead.</summary>
        public void TapToPlay()
        {
            var point = Screen.Size / 2;
            var met = ScreensAt(point);
            game.Tap(point);
            Assert.True(GameTest.Data.GameSession.GameplayPhase == GameplayPhase.Game, $"The run did not start. {met}");
        }

        /// <summary>Two clicks within one frame, and a third right after them.</summary>
        public void Hammer(ISceneObject piece)
        {
            var point = game.Reach(piece);
            for (var click = 0; click < 2; click++)
            {
                game.Session.Input.Press(point);
                game.Session.Input.Release(point);
            }
            game.Step();
            game.Tap(point);
        }

        public void Drag(Vector2 from, Vector2 by)
        {
            const int Frames = 10;
            game.Session.Input.Press(from);
            for (var frame = 1; frame <= Frames; frame++)
            {
                game.Step();
                game.Session.Input.Move(from + by * frame / Frames);
            }
            game.Step();
            game.Session.Input.Release(from + by);
            game.Step();
        }

        /// <summary>Drags a list leftwards, then turns the wheel; how far each moved the piece to the left.</summary>
        public (float ByDrag, float ByWheel) ScrollLeft(ISceneObject list, ISceneObject piece)
        {
            var (point, rest) = (Middle(list), Middle(piece).X);
            game.Drag(point, new(-200, 0));
            game.Run(3);
            var dragged = Middle(piece).X;
            game.Session.Input.Scroll(point, new(0, -200));
            game.Run(2);
            return (rest - dragged, dragged - Middle(piece).X);
        }

        public void WatchVideo()
        {
            Assert.True(game.Session.IsShowingVideo);
            game.Until(() => !game.Session.IsShowingVideo);
        }

        public void CloseVideoEarly()
        {
            game.Click(Scene.Find<VideoCard>()!.Close);
            Assert.False(game.Session.IsShowingVideo);
        }

        /// <summary>Ends the run as soon as it starts, so that a screen's test depends on no level's design.</summary>
        public void EndRun(bool isWon)
        {
            game.Run(1);
            GameTest.Process.StartLevel();
            game.Step();
            if (isWon)
                GameTest.Process.LevelCompleted();
            else
                GameTest.Process.PlayerWasHit();
        }

        /// <summary>Does something that leads to a fresh scene, and waits for that.</summary>
        public void Reload(Action leave)
        {
            var old = GameTest.Process;
            leave();
            game.Until(() => !old.Exists);
            game.Step();
        }

        public void AssertCountersCatchUp()
        {
            game.Run(2.5f);
            var counters = Layout<CurrencyLayout>();
            Assert.Equal(
                (
                    GameTest.Data.Currency.SoftCurrency,
                    GameTest.Data.Currency.HardCurrency,
                    GameTest.Data.Currency.OutfitCards
                ),
                (counters.SoftCurrencyUI.Amount, counters.HardCurrencyUI.Amount, counters.OutfitsCardsUI.Amount)
            );
        }
    }
}
