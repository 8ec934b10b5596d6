/*
 * Fills a capsule with one hero, its job icon and its idling figure, and keeps the record for
 * GManager when the hero is tapped.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>A capsule with a hero.</summary>
public sealed class SummonHeroBall(SummonHeroPlay play) : SummonBall(play)
{
    const float UnitScaleSize = 0.8f, UnitTitanScale = 0.55f, UnitknightScale = 0.73f, HeroPosX = 4, TitanPosX = 0;

    public SkeletalGraphicUtil HeroSG_Util = null!;
    public Image jobIcon = null!;

    UsersInventory.Hero hero = null!;

    public void SetHeroData(UsersInventory.Hero data, RigData capsule)
    {
        hero = data;
        SetResult(data.seedUid, data.grade, capsule);
        jobIcon.Sprite = Looks.GetJobSprite(data.job);
        HeroSG_Util.ReplaceRigData(Looks.GetRigData(data.seedUid));
        HeroSG_Util.Play_Loop(nameof(Enums.RigAni.idle));
        // A titan is drawn at 0.55 with no offset and a knight at 0.73; other jobs get 0.8, and
        // all but titans are moved by 4 units.
        var (scale, x) = data.job switch
        {
            Enums.Job.titan => (UnitTitanScale, TitanPosX),
            Enums.Job.knight => (UnitknightScale, HeroPosX),
            _ => (UnitScaleSize, HeroPosX),
        };
        HeroSG_Util.Node.Scaled(scale).At(x, 0);
    }

    public void OnClickHero() => GManager.instance.SetData(hero);
}
