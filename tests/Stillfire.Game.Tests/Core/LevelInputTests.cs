/*
 * Checks how raw finger input turns into shot messages or drags in a launched game. Both tests run
 * through OnEmptyStage, which launches the game, removes the splash and registers a
 * LevelInputController with the input module before the test body starts. The bodies feed in
 * presses, moves and releases, advance the game, then compare what the recorders or the Handle
 * collected.
 */
namespace Stillfire.Game.Tests.Core;

public class LevelInputTests : GameTest
{
    [Fact]
    public void Only_presses_on_the_scene_after_the_lobby_are_shots() =>
        OnEmptyStage(game =>
        {
            using var downs = new Recorder<TouchDownMessage>();
            using var ups = new Recorder<TouchUpMessage>();
            game.Tap(new(10, 10));

            DataModule.Instance.GameSession.GameplayPhase = GameplayPhase.Game;
            Scene.Spawn(Canvas.Root("HUD").With(new UiNode { Size = new(200, 200), BlocksPointer = true }));
            game.Tap(Screen.Size / 2);
            game.Session.Input.Press(new(20, 20), fingerId: 7);
            game.Session.Input.Press(new(30, 30), fingerId: 3);
            game.Session.Input.Release(new(20, 20), fingerId: 7);
            game.Run(1);

            Assert.Equal([new(20, 20), new Vector2(30, 30)], downs.Heard.Select(message => message.ScreenPosition));
            // Releases are not filtered the way presses are: the lobby tap and the tap blocked by
            // the HUD still give an up for finger 0 each. Finger 3 is missing because it is never
            // lifted.
            Assert.Equal([0, 0, 7], ups.Heard.Select(message => message.FingerId));
        });

    [Fact]
    public void A_press_on_something_draggable_drags_it_instead_of_shooting() =>
        OnEmptyStage(game =>
        {
            using var downs = new Recorder<TouchDownMessage>();
            DataModule.Instance.GameSession.GameplayPhase = GameplayPhase.Game;
            Scene.Spawn(new Node().Carrying(new Camera()));
            var handle = Scene.Spawn(new Node().At(z: 5).Carrying(new BoxCollider()).Add(new Handle()));

            game.Session.Input.Press(new(360, 640));
            game.Session.Input.Move(new(540, 640));
            game.Session.Input.Release(new(540, 960));
            game.Step();

            // Positions are fractions of a 720 by 1280 viewport. Both offsets count from the
            // press, not from the previous move: the release gives (180/720, 320/1280), where
            // counting from the last move would give (0, 0.25).
            Assert.Equal([new(0.5f, 0.5f), new(0.25f, 0), new Vector2(0.25f, 0.25f)], handle.Told);
            Assert.Empty(downs.Heard);
        });

    // The core modules as the loader has started them, with nothing else in the scene.
    private void OnEmptyStage(Action<TestGame> body) =>
        Launch(game =>
        {
            game.Step();
            Scene.FindNode(CoreScenes.SplashSceneName)!.Destroy();
            game.Step();
            GlobalManager.GetModule<InputModule>().AddSwipeListener(new LevelInputController(), "test");
            body(game);
        });

    private sealed class Handle : Component, IPointerMoveKey
    {
        public List<Vector2> Told { get; } = [];

        public void PointerDown(Vector2 viewportPosition) => Told.Add(viewportPosition);

        public void MoveKey(Vector2 viewportOffset) => Told.Add(viewportOffset);

        public void PointerUp(Vector2 viewportOffset) => Told.Add(viewportOffset);
    }
}
