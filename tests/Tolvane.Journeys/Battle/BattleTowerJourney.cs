/*
 * Tests the player's tower as a weapon and as a vehicle, and the commander who joins once the boss
 * has come. The tower starts at -3000 and advances towards larger values. Cannon, walking and hero
 * cards shut one another out, so the tests watch which buttons can be tapped as well as what
 * happens on the field. Tests that need a quiet field call KeepEnemyHome and send their own
 * enemies.
 */
using Tolvane.GameAI;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class BattleTowerJourney : HudJourney
{
    TowerSkill Cannon => game.Get<TowerSkill>();
    TowerMove Walk => game.Get<TowerMove>();

    [Fact]
    public void The_cannon_hits_where_it_was_aimed_and_reloads_for_eighty_seconds()
    {
        Begin();
        KeepEnemyHome();

        // Ten steps of a fiftieth each, of twice the 2950 to the enemy's tower.
        game.PressOn("Cannon");
        game.Wait(0.95f);
        var aim = Cannon.targetInst.Position.X;
        // Ten steps make 0.2 of 5900, which is 1180, counted from the muzzle and not from the
        // tower's middle.
        Assert.Equal(-3000 + Tower.unitService.GetSkill2ProjectileStartPoint()[0] + 1180, aim, 1f);

        var (victim, bystander) = (game.SendEnemy(Warrior, aim), game.SendEnemy(Warrior, 2500));
        // The victim must still be standing at the aim when the shot comes down.
        victim.unitService.GetUnit().movespeed = 0;
        game.LetGo();
        game.Until(() => victim.unitService.IsWounded(), 5);
        Assert.False(bystander.unitService.IsWounded());

        game.PressOn("Cannon");
        Assert.False(Cannon.gauge.Shown);
        game.LetGo();
        // Both enemies are removed so that they cannot disturb the long wait.
        victim.unitService.SetCurrHP(0);
        bystander.unitService.SetCurrHP(0);
        // The hit took at most 5 seconds, so at most 79 have passed here and the cannon must still
        // be loading. Six more reach 80 in any case.
        game.Wait(74);
        Assert.False(game.CanTap("Cannon"));
        game.Until(() => game.CanTap("Cannon"), 6);
    }

    [Fact]
    public void The_range_swings_back_and_neither_sliding_off_nor_a_finished_battle_fires()
    {
        Begin();
        game.PressOn("Cannon");
        // At ten steps of 0.02 a second the gauge is full after 5 seconds, and 2.5 more bring it
        // back to about 0.5.
        game.Wait(7.5f);
        Assert.InRange(Cannon.progress.Value, 0.45f, 0.55f);

        Pointer.Move(640, 300);
        game.Step();
        game.LetGo();
        // A shot would start the reload and disable the button, so an enabled button shows that
        // none was fired.
        Assert.Equal((false, true), (Cannon.arc.Shown, Cannon.cannonBtn.Interactable));

        BlackBoard.gameOver = Enums.GameOver.Init;
        game.Hold("Cannon", 0.5f);
        Assert.True(Cannon.cannonBtn.Interactable);
    }

    [Fact]
    public void The_tower_walks_turns_back_and_sits_and_meanwhile_neither_fires_nor_sends_heroes()
    {
        Begin();
        KeepEnemyHome();

        game.Tap("Advance");
        game.Tap("Retreat");
        Soul = 10;
        game.Tap(Card(Enums.Job.warrior).button);
        Assert.Empty(OwnUnits);
        Assert.False(game.CanTap("Cannon") || game.CanTap("Advance"));

        game.Until(() => !Walk.IsMoving());
        var first = (float)Tower.X;
        // The tower ends three times its move speed further on, so the Retreat tapped right after
        // Advance has changed nothing.
        Assert.Equal(-3000 + 3 * (float)Tower.unitService.GetMoveSpeed(), first, 5f);

        game.Wait(1);
        game.Tap("Advance");
        game.Wait(1.5f);
        game.Tap("Retreat");
        // Being behind the place where this walk began proves that the tower has turned back, not
        // merely stopped.
        game.Until(() => Tower.X < (Fix)first, 3);
        game.Tap("Land");
        var landedAt = Tower.X;
        game.Wait(3);
        Assert.Equal(landedAt, Tower.X);
        Assert.True(game.CanTap("Cannon"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(50)]
    public void Landing_before_the_first_step_keeps_the_tower_where_it_is(int ticksAfterPress)
    {
        Begin();
        KeepEnemyHome();
        // Taken before the clicks, so the delay counts from the press. Fifty ticks are one second.
        var due = BlackBoard.tickCount.Value + ticksAfterPress;

        Walk.right.Click();
        Walk.left.Click();
        while (BlackBoard.tickCount.Value < due) game.Step();
        Walk.landing.Click();
        game.Wait(4);

        Assert.Equal(-3000, (int)Tower.X);
    }

    [Fact]
    public void An_enemy_at_the_gate_stops_an_advance_but_not_a_retreat()
    {
        Begin();
        // The enemy stands 100 ahead of the tower, which blocks the way forward but not the way
        // back.
        game.SendEnemy(Warrior, -2900);

        game.Tap("Advance");
        Assert.Equal((true, false), (game.Sees("can't advance"), Walk.IsMoving()));

        game.Tap("Retreat");
        Assert.True(Walk.IsMoving());
    }

    [Fact]
    public void The_commander_comes_after_the_boss_and_strikes_once_when_somebody_is_in_reach()
    {
        Begin(10215);
        KeepEnemyHome();
        var button = game.Get<CommanderBtn>();
        Assert.False(game.CanTap("Commander"));

        game.UntilCommanderIsReady();
        game.Tap("Commander");
        var commander = Assert.Single(OwnUnits);
        game.UntilSees(game.User.GetItemName(commander.unitService.GetUnitID()));
        game.Tap("Skill");
        // With nobody in reach the skill must not be used up, as it can be fired only once.
        Assert.False(button.Fired);

        game.Wait(3);
        // Placed exactly at the attack distance, which still counts as in reach; the huge hp keeps
        // the enemy alive until the skill lands.
        var enemy = game.SendEnemy(Warrior, (float)(commander.X + commander.unitService.GetAtkDistance()));
        enemy.unitService.GetUnit().hp = enemy.unitService.GetUnit().currHp = 1_000_000;
        game.Until(() => commander.Target == enemy.Key);
        button.skillBtn.Click();

        // Read straight after the click, before another step can change the top of the command
        // stack.
        Assert.IsType<CmdrRangeAttackCommand>(commander.CmdController.AICmdStack.Peek());
        Assert.True(button.Fired);
        Assert.False(game.CanTap("Skill") || game.CanTap("Commander"));
        game.Until(enemy.unitService.IsWounded, 4);
    }
}
