/*
 * Stages small levels out of chunk props and checks what a hit on a target does to the men, panes
 * and walls around it. A test lays out its scene through the inherited Fight or Start inside
 * Launch, shoots or hits a target, then lets game time pass before it reads the state again. The
 * staging call has to come first, because the props and men are looked up in the scene that it
 * builds. Positions are given as x and then z.
 */
using static Stillfire.Content.Chunks.Cast;

namespace Stillfire.Game.Tests.Props;

public class TargetTests : RangeTest
{
    [Fact]
    public void AShotBarrelThrowsThoseNearItAndSetsOffItsNeighbour() =>
        Launch(game =>
        {
            // The spacing makes the chain reaction visible. The first gunman is about 1.2 from the
            // first barrel, while the second is about 3.5 from it but only 1.6 from the second
            // barrel. The barrels are about 1.8 apart.
            Fight(game, Barrel(0.9f, 12.5f), Barrel(-0.5f, 13.7f), Gunman(1.9f, 13.2f), Gunman(-1.6f, 14.9f));
            var (barrels, men) = (Scene.FindAll<Bomb>(), Enemies);
            // Taken before the shot, because the closing check measures how far the blast has
            // thrown each man from here.
            var stood = men.ConvertAll(man => man.Ragdoll.Hips.Node.Position);

            Shoot(game, barrels[0]);
            // The far man still stands right after the shot and dies within the next 0.2 seconds,
            // so it is the neighbour's delayed blast that kills him.
            Assert.Equal([true, false], men.Select(man => man.IsDead));
            game.Run(0.2f);
            Assert.True(men[1].IsDead);

            AssertSettlesAndWins(game);
            Assert.All(
                men,
                (man, i) => Assert.InRange(Vector3.Distance(man.Ragdoll.Hips.Node.Position, stood[i]), 1.5f, 20)
            );
        });

    [Fact]
    public void AGasBottleKillsAlongItsJetOnly() =>
        Launch(game =>
        {
            // The men stand on opposite sides at the bottle's own depth, and the one at 1.6 is
            // nearer than the one at 1.8. The nearer man survives, so direction decides and not
            // distance. Sorting by x puts the survivor first.
            Fight(game, GasBottle(0, TargetZ, yaw: 90), Gunman(1.8f, TargetZ), Gunman(-1.6f, TargetZ));
            Shoot(game, Scene.Find<GasTube>()!);
            Assert.Equal([false, true], Enemies.OrderBy(man => man.Node.Position.X).Select(man => man.IsDead));
        });

    [Fact]
    public void GlassShattersForShotsAndForTheRunnerAndItsPiecesGoAway() =>
        Launch(game =>
        {
            // The first pane shares the gunman's x and is broken by the shot at him. The second
            // stands at x 0 and breaks only during the run that follows, and the third, off to the
            // side at x 4, must outlast the level.
            Fight(
                game,
                Gunman(0.5f, TargetZ),
                Thing(c => c.GlassPane(0.5f, 11.5f, 0xFFFFFF).GlassPane(0, 18, 0xFFFFFF).GlassPane(4, 18, 0xFFFFFF))
            );
            var panes = Scene.FindAll<Breakable>();

            Shoot(game, Enemies[0]);
            Assert.Equal([true, false, false], panes.Select(pane => pane.IsDead));
            Assert.NotEmpty(Scene.FindAll<BreakableDebris>());

            AssertSettlesAndWins(game);
            Assert.Equal([true, true, false], panes.Select(pane => pane.IsDead));
            Assert.Empty(Scene.FindAll<BreakableDebris>());
        });

    [Fact]
    public void ToughBoardsCrackAtTheFirstHitAndHoldUntilTheLast() =>
        Launch(game =>
        {
            Start(game, c => c.Boards(3, 5, isTough: true).RunTo(z: 10));
            var boards = Scene.Find<Breakable>()!;
            // Two such hits add up to a tough enemy's health at this level, so the boards must
            // survive one and break on the other.
            var half = DataModule.Instance.Enemies.GetToughEnemyHpAtCurrentLevel() / 2;
            void Hit() => boards.Hit(Vector3.Forward, boards.AimTarget, null, half, recoil: 0, isBomb: false);

            Hit();
            // The bodies are collected once, after the first hit, so that the same pieces can be
            // seen held in place now and released by the second hit.
            var pieces = Scene.FindAll<BreakableDebris>().ConvertAll(piece => piece.Node.Get<Body>());
            Assert.NotEmpty(pieces);
            Assert.True(!boards.IsDead && pieces.All(piece => piece.IsKinematic));
            Hit();
            Assert.True(boards.IsDead && !pieces.Any(piece => piece.IsKinematic));
        });

    [Fact]
    public void AnObjectiveWallTakesDamageOnlyInItsZone() =>
        Launch(game =>
        {
            Start(
                game,
                c =>
                {
                    c.RunTo(z: 5);
                    c.RunTo(z: 15).Zone(ObjectiveWall(0, 12, strength: 0.1f));
                }
            );
            var wall = Scene.Find<ObjectiveDestructibleWall>()!;
            // The runner is still on the first leg, which has no zone, so even the largest
            // possible damage must leave the wall standing.
            wall.Hit(Vector3.Forward, wall.AimTarget, null, float.MaxValue, recoil: 0, isBomb: true);
            Assert.False(wall.IsDead);

            // A current timezone means that the runner has reached the wall's zone, where an
            // ordinary shot is enough.
            game.Until(() => Runner.CurrentTimezone is not null);
            game.Run(1);
            Shoot(game, wall);
            Assert.False(wall.SolidWall.IsActive);
            AssertSettlesAndWins(game);
        });

    [Fact]
    public void AHatchLidTakesTheFirstShot() =>
        Launch(game =>
        {
            // The first shot goes to the lid and must leave the man behind it alive. Only then is
            // he shot himself.
            Fight(game, BehindHatch(Gunman(0.8f, 12).Early(1.5f)));
            Shoot(game, Scene.Find<HatchShield>()!);
            Assert.False(Enemies[0].IsDead);
            Shoot(game, Enemies[0]);
        });

    [Theory]
    [InlineData(Bomb.PrefKeyTutorShowed)]
    [InlineData(SuspendedLoadChainCollider.PrefKeyTutorShowed)]
    public void ATutorWaitsForAZoneAndIsLearntByOneShot(string key)
    {
        Saved = """{"LastUnlockedLevelIndex":1}""";
        Launch(game =>
        {
            // Picks the prop that belongs to the tutor under test, so that both keys run through
            // the same course.
            Role Prop(float z) => key == Bomb.PrefKeyTutorShowed ? Barrel(1, z) : HangingLoad(1, z);
            Start(
                game,
                c =>
                {
                    // A decoy of the same kind stands beside the first leg, outside any zone. The
                    // tutor is awaited only once the zone has begun.
                    c.RunTo(z: 5).With(Prop(z: 9));
                    c.RunTo(z: 20).Zone(Prop(TargetZ + 1), Gunman(1.4f, TargetZ + 1.4f));
                }
            );
            game.Until(() => Runner.CurrentTimezone is not null, within: 3);

            var tutor = TutorialLayout.Instance!;
            game.Until(() => tutor.IsTutorialActive, within: 2);
            game.Run(1);
            // A full second on show must not mark the tutor as learnt. The flag is set only by the
            // shot at its target, which also ends the tutor.
            Assert.False(SaveModule.GetBool(key));
            Shoot(game, tutor.TutorTarget!);
            Assert.True(SaveModule.GetBool(key));
            Assert.False(tutor.IsTutorialActive);
        });
    }
}
