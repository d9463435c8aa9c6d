/*
 * Tests of how the camera, the touch stick and the keys work together in a running game. Most
 * tests push input or move the hero in a practice yard, let frames pass and then compare
 * positions, velocities or screen points. xUnit builds a new instance for each case, so every case
 * starts with its own yard, and Dispose ends it. Time moves only when a test steps or runs the
 * game, so the figures in the asserts depend on the exact run times before them.
 */
namespace Orvel.Tests;

public sealed class CameraAndStickTests : IDisposable
{
    /// <summary>
    /// Glance waits out two steps of 1 s, of which only the second names a position; Tour has an
    /// empty list of steps.
    /// </summary>
    private readonly PracticeYard _yard = new(
        templates: """
        "Glance": {
          "extends": "MainCamera",
          "components": { "Camera": null, "CameraCutscene": { "camera": ".", "cutscenePositions": [
            { "delay": 1 }, { "delay": 1, "position": "Jolt", "cameraSpeed": 1 }
          ] } }
        },
        "Tour": {
          "extends": "MainCamera",
          "components": { "Camera": null, "CameraCutscene": { "camera": ".", "cutscenePositions": [] } }
        }
        """
    );

    private TestGame Game => _yard.Game;
    /// <summary>
    /// Looked up again at each read, so it stays valid after a restart or a change of level within
    /// a test.
    /// </summary>
    private Camera Camera => Camera.Main(Game.World)!;
    private Vector2 HeroOnScreen => Camera.WorldToScreen(_yard.Hero.Node.Position).AsVector2();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(0, 40)]
    [InlineData(-200, 0)]
    [InlineData(30, -30)]
    public void A_drag_of_any_length_walks_the_hero_that_way_on_screen_and_the_camera_follows(float x, float y)
    {
        // Both points are taken before the touch: one on the screen, to judge the camera by, and
        // one in the world, to show that a press alone does not move the hero.
        var (rest, start, press) = (HeroOnScreen, _yard.Hero.Node.Position, new Vector2(300, 300));
        Touch(PointerAction.Down, press);
        Game.Run(0.2f);
        Assert.Equal(start, _yard.Hero.Node.Position);

        Touch(PointerAction.Move, press + new Vector2(x, y));
        Game.Run(0.5f);
        // The drags are 40, 200 and about 42 long, yet all must give this one speed: the length of
        // a drag does not scale it.
        var speed = _yard.Hero.Parameters.MoveSpeed * Game.Resolve<BattleGlobals>().moveActionSpeedMultiplier;
        Assert.Equal(speed, _yard.Hero.RigidBody.Velocity.Length(), 0.01f);
        // The camera trails a walking hero, so he drifts from his resting point on the screen
        // towards the drag. A cosine above 0.95 allows about 18 degrees of error.
        Assert.True(Vector2.Dot((HeroOnScreen - rest).Normalized(), new Vector2(x, y).Normalized()) > 0.95f);

        Touch(PointerAction.Up, press + new Vector2(x, y));
        Game.Run(1.5f);
        Assert.Equal(Vector3.Zero, _yard.Hero.RigidBody.Velocity);
        // He has walked away in the world, so he is back at his old screen point only if the
        // camera has caught up.
        Assert.True(Vector2.Distance(rest, HeroOnScreen) < 1);
    }

    [Theory]
    [InlineData(700, 960)]
    [InlineData(540, 1200)]
    [InlineData(400, 700)]
    public void A_window_resized_under_a_held_stick_keeps_the_way_that_the_hand_steers(int width, int height)
    {
        Game.World.Screen = new(540, 960);
        var press = new Vector2(200, 300);
        Touch(PointerAction.Down, press);
        Touch(PointerAction.Move, press + new Vector2(0, 60));
        Game.Run(0.3f);
        var steered = _yard.Hero.RigidBody.Velocity;

        // The window's top left corner stays, as its right and bottom edges move; the hand stays where it was, as far
        // from the top as before.
        Game.World.Screen = new(width, height);
        Game.Step();
        // Screen y counts up from the bottom, so a point that keeps its distance from the top
        // shifts by the change in height: at 1200 a press at y 300 moves to 540, at 700 to 40.
        var rise = new Vector2(0, height - 960);
        Touch(PointerAction.Move, press + new Vector2(0, 60) + rise);
        Game.Run(0.3f);

        Assert.True(Vector3.Distance(steered, _yard.Hero.RigidBody.Velocity) < 0.01f);
        var stickBase = Game.World.Find<JoystickView>()!.Node.Position.AsVector2();
        Assert.True(Vector2.Distance(press + rise, stickBase) < 1);
    }

    [Theory]
    [InlineData(400, 1000)]
    [InlineData(270, 960)]
    [InlineData(1280, 720)]
    public void A_window_of_any_shape_sees_at_least_as_far_to_the_sides_as_an_upright_one(int width, int height)
    {
        var side = _yard.Hero.Node.Position + Camera.Node.Right * 4;
        Game.World.Screen = new(540, 960);
        var upright = ShareFromMiddle();
        Game.World.Screen = new(width, height);
        Assert.InRange(ShareFromMiddle(), 0, upright + 0.001f);

        // 0 is the middle of the screen and 0.5 its right edge, so a smaller share means that the
        // window shows more to the side.
        float ShareFromMiddle() => Camera.WorldToScreen(side).X / Game.World.Screen.X - 0.5f;
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1700)]
    public void The_keys_steer_only_while_a_finger_could_reach_the_stick(int screenWidth)
    {
        Game.World.Screen = new(screenWidth, 960);
        // The key stays down to the end, so each later check shows whether the open window lets it
        // through.
        Game.World.Input.SetKey(Key.D, true);
        Assert.True(Walks());

        Game.Ui.Show(new RewardsWindow.RewardsWindowParameters([]));
        Assert.False(Walks());

        Game.Tap("CONTINUE");
        Game.Ui.Show<AdvertisementNotReadyWindow>();
        Assert.True(Walks());

        bool Walks()
        {
            // Long enough both to set off and to come to a full stop, as the second check needs a
            // velocity of exactly zero.
            Game.Run(0.7f);
            return _yard.Hero.RigidBody.Velocity != Vector3.Zero;
        }
    }

    [Fact]
    public void The_first_touch_is_reported_once_for_an_installation()
    {
        // Each pass ends with a restart, so the second touch falls in a new launch, and the count
        // must still be exactly one.
        for (var launch = 0; launch < 2; launch++)
        {
            Touch(PointerAction.Down, new Vector2(300));
            Touch(PointerAction.Up, new Vector2(300));
            Assert.Single(Game.Events("StickTouch"));
            Game.Restart();
            _yard.NextLevel();
        }
    }

    [Fact]
    public void A_jolt_shakes_the_camera_each_time_it_is_switched_on_and_the_camera_settles()
    {
        var rest = Camera.Node.Position;
        for (var time = 0; time < 2; time++)
        {
            // The test never switches the node off, so the second pass relies on it being ready to
            // be switched on again.
            Camera.Node.FindChild("Jolt")!.Active = true;
            Game.Step(2);
            Assert.True(Vector3.Distance(rest, Camera.Node.Position) > 0.01f);
            Game.Run(2);
            Assert.True(Vector3.Distance(rest, Camera.Node.Position) < 0.01f);
        }
    }

    // With the mover held still, each jolt is what the shake moved the camera by, and each may reach less far than the
    // one before it.
    [Fact]
    public void A_shake_jolts_the_camera_ever_more_weakly()
    {
        Camera.Node.Require<CameraMover>().Enabled = false;
        var shake = Camera.Node.Require<CameraShake>();
        shake.StartShaking();
        var jolts = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            var before = Camera.Node.Position;
            Game.Step();
            var jolt = Camera.Node.Position - before;
            // Frames without a jolt are left out, so that the list index is the number of the
            // jolt. The limit holds for each axis, hence the larger of the two and not the length.
            if (jolt != Vector3.Zero)
                jolts.Add(MathF.Max(MathF.Abs(jolt.X), MathF.Abs(jolt.Z)));
        }
        Assert.Equal(shake.ShakesCount, jolts.Count);
        for (var i = 0; i < jolts.Count; i++)
            Assert.InRange(jolts[i], 0, shake.ShakesStrength - i * shake.StrengthDrop + 1e-4f);
    }

    [Fact]
    public void A_cutscene_waits_out_each_step_and_leaves_the_camera_on_the_last_target()
    {
        var cutscene = _yard.Place("Glance", 0, 0).Require<CameraCutscene>();
        // The delays add up to 2 s: at 1.9 s the target must be unchanged, and at 2.2 s moved,
        // with the cutscene switched off.
        Game.Run(1.9f);
        var onHero = Camera.Node.Require<CameraMover>().GetTargetCameraPosition();
        Assert.Equal(onHero, cutscene.Camera.GetTargetCameraPosition());
        Game.Run(0.3f);
        Assert.NotEqual(onHero, cutscene.Camera.GetTargetCameraPosition());
        Assert.False(cutscene.Enabled);
    }

    [Fact]
    public void The_camera_eases_after_a_hero_who_is_set_down_elsewhere()
    {
        var from = Camera.Node.Position;
        _yard.Hero.Node.Position += TestFight.Place(0, 4);
        // Read after the hero is moved, since the target position follows him.
        var to = Camera.Node.Require<CameraMover>().GetTargetCameraPosition();
        Game.Run(0.1f);
        // The share of the way covered after 0.1 s; the range rules out both a jump, which gives
        // 1, and a camera that has not moved, which gives 0.
        Assert.InRange(Vector3.Distance(from, Camera.Node.Position) / Vector3.Distance(from, to), 0.3f, 0.75f);
        Game.Run(1.5f);
        Assert.True(Vector3.Distance(to, Camera.Node.Position) < 0.01f);
    }

    [Fact]
    public void An_omen_draws_the_camera_over_at_its_own_pace_and_then_hands_it_back_to_the_hero()
    {
        using var level = new TrialLevel(children: """ "Omen": { "extends": "BossOmen", "position": [0, 0, -5] } """);
        var camera = Camera.Main(level.Game.World)!.Node;
        var from = camera.Position;
        var onOmen = camera.Require<CameraMover>().GetTargetCameraPosition();
        // How the camera stands from what it watches; added to the hero's place below, it gives
        // where the camera must come to rest.
        var offset = onOmen - level.Find("Omen").Position.Flat();
        level.Game.Run(0.5f);
        Assert.InRange(Vector3.Distance(from, camera.Position) / Vector3.Distance(from, onOmen), 0.6f, 0.9f);
        level.Game.Run(3);
        Assert.True(Vector3.Distance(level.Hero.Node.Position.Flat() + offset, camera.Position) < 0.05f);
    }

    [Fact]
    public void A_cutscene_without_steps_switches_itself_off()
    {
        var cutscene = _yard.Place("Tour", 0, 0).Require<CameraCutscene>();
        Game.Step(2);
        Assert.False(cutscene.Enabled);
    }

    private void Touch(PointerAction action, Vector2 position)
    {
        // Each event gets a frame of its own, so a press is handled before the move that follows
        // it.
        Game.World.Input.Push(new PointerEvent(action, position));
        Game.Step();
    }
}
