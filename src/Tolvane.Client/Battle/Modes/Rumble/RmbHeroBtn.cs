using Tolvane.GameAI;
using Tolvane.Model;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>Follows one hero of the race: waiting, counting down, hurt, fallen or home. It is not for tapping.</summary>
public sealed class RmbHeroBtn : Component, ILaneRaceCard
{
    public ItemSlot thumb = null!;
    public Image cooltime = null!;
    public Label cooltimeText = null!;
    public Bar hp = null!;
    public Node dead = null!, goal = null!;

    UsersInventory.Hero? hero;
    int total;

    /// <param name="hero">Whom it shows.</param>
    /// <param name="i">Its place in the line-up. The first does not wait.</param>
    public void SetUp(UsersInventory.Hero hero, int i)
    {
        this.hero = hero;
        thumb.ShowUnit(hero.seedUid, job: hero.job);
        thumb.SetFrame(hero.grade);
        (cooltime.Shown, cooltimeText.Shown) = (i != 0, false);
    }

    public void StartCooltime(int time)
    {
        total = time;
        cooltime.Shown = cooltimeText.Shown = true;
        var countdown = new TweenValue(time, 0, time, UpdateValueCallback) { Ease = Ease.Linear, UsesGameTime = true };
        countdown.Finished += () => cooltime.Shown = cooltimeText.Shown = false;
        Node.AddComponent(countdown).PlayFromBeginning();
    }

    public void UpdateValueCallback(float v) =>
        (cooltime.FillAmount, cooltimeText.Text) = (v / total, $"{Math.Min((int)v + 1, total)}");

    public void SetHp(float fraction) => hp.Value = fraction;

    public void SetDead() => (thumb.Icon.Color, dead.Shown) = (new Color(1, 0, 0), true);

    public void SetGoal() => goal.Show();

    public UsersInventory.Hero? GetHero() => hero;
}
