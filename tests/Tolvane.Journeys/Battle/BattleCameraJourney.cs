/*
 * Checks what the player sees of the battlefield through the camera, the minimap and the
 * telescope. The field is measured from its middle, with the towers near -3000 and 3000, and the
 * minimap draws it at 0.11 of its size. Begin, inherited from HudJourney, starts the usual battle,
 * while tests of other window sizes sign in with their own options and enter Forest themselves.
 */
using Tolvane.GameAI;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class BattleCameraJourney : HudJourney
{
    [Fact]
    public void Left_alone_the_camera_walks_with_the_foremost_hero_until_the_field_is_tapped()
    {
        Begin();
        KeepEnemyHome();
        Deploy(Enums.Job.assassin);
        game.Wait(4);
        Assert.Single(Camera.Targets);

        var (behind, ahead) = (Deploy(Enums.Job.knight), Deploy(Enums.Job.warrior));
        // A lead of 1500 leaves no doubt who is foremost, whatever the walking speeds. The camera
        // may trail that hero by at most 200.
        ahead.SetPosition(new FixVector(behind.X + 1500, ahead.Position.CurrPos.Y, 0));
        game.Wait(5);
        Assert.InRange(Camera.Position.X, (float)ahead.X - 200, (float)ahead.X);
        Assert.Equal(Camera.Position.X * 0.11f, Hud.camMinimap.Position.X, 2f);

        // Tapping a button is not a tap on the field, so the camera keeps its targets until the
        // tap at (640, 250).
        game.Tap("Repeat");
        Assert.Equal(2, Camera.Targets.Count);

        game.TapAt(640, 250);
        var stoppedAt = Camera.Position.X;
        game.Wait(2);
        Assert.Equal(stoppedAt, Camera.Position.X, 1f);
    }

    [Theory]
    [InlineData(1280, 720, 168.57f)] // 1724 / 2 x 16 / 9 x 0.11
    [InlineData(1680, 720, 221.25f)] // 1724 / 2 x 7 / 3 x 0.11
    [InlineData(1024, 768, 168.57f)] // a taller window sees more above and below, and as much across as 16:9
    public void The_minimap_frame_is_half_as_wide_as_the_sight(int width, int height, float frame)
    {
        SignIn(options: new DriverOptions { Size = (width, height) });
        game.EnterBattle(Forest);

        // The expected widths hold at a zoom of 1, so that is checked first.
        Assert.Equal(1, Camera.Zoom);
        Assert.Equal(frame, Hud.camMinimap.Width!.Value, 0.01f);
    }

    [Fact]
    public void The_minimap_and_the_arrow_move_the_camera_and_an_attack_out_of_sight_raises_the_alarm()
    {
        Begin();
        var y = Screen.ToPixels(Hud.minimap!.ScreenPosition).Y;

        // An eighth of the screen right of its middle is half the way to the enemy's tower.
        game.TapAt(800, y);
        game.Wait(1);
        Assert.Equal(1500, Camera.Position.X, 1f);

        // With the camera at 1500, an enemy at -2800 is out of sight beside the player's own
        // tower.
        game.SendEnemy(Warrior, -2800);
        game.Until(() => Hud.warning.Shown);
        game.Tap("ToTower");
        game.Until(() => Camera.IsAtLeftBound && !Hud.warning.Shown);

        // No listener of the earlier jumps is left to take the camera elsewhere.
        game.TapAt(640, y);
        game.Wait(1);
        Assert.Equal(0, Camera.Position.X, 1f);
    }

    [Fact]
    public void In_a_wide_window_the_minimap_still_leads_to_the_place_that_was_tapped()
    {
        SignIn(options: new DriverOptions { Size = (1680, 720) });
        game.EnterBattle(Forest);

        // 840 is the middle of this window. At the same height of 720 a pixel is worth as much as
        // in the narrower one: 160 pixels led to 1500 there, so 80 lead to 750 here.
        game.TapAt(840 + 80, Screen.ToPixels(Hud.minimap!.ScreenPosition).Y);
        game.Wait(1);

        Assert.Equal(750, Camera.Position.X, 1f);
    }

    [Fact]
    public void The_telescope_slides_each_new_enemy_in_and_out_of_its_lens()
    {
        Begin();
        var telescope = game.Get<Telescope>();
        var frame = telescope.thumb.Parent!;
        // The lens stands still while the frame inside it moves, so its bounds can be taken once.
        var lens = frame.Parent!.ScreenBounds;
        Assert.False(lens.Overlaps(telescope.thumb.ScreenBounds));

        // The enemy is not kept at home here, because the telescope needs one to arrive.
        game.Until(() => game.World.EnemyCount.Value > 0);
        game.Wait(0.8f);
        var enemy = BlackBoard.Boids.Values.Last().unitService;
        Assert.EndsWith($"/{enemy.GetUnitID()}", telescope.thumb.Sprite!.Name);
        Assert.EndsWith($"/{enemy.GetJob()}", telescope.clazz.Sprite!.Name);
        Assert.Equal(Vector2.Zero, frame.Position);

        // It slides on through the lens and out of it, seen whole all the way: it never fades.
        game.Wait(1);
        Assert.True(frame.Position.X < 0);
        Assert.False(lens.Overlaps(telescope.thumb.ScreenBounds));
        Assert.Equal(1, frame.Alpha);
        // The job's sign must leave the whole screen, not just the lens.
        Assert.False(Screen.Bounds.Contains(telescope.clazz.ScreenPosition));
    }
}
