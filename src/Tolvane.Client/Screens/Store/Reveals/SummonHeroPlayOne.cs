using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>One hero, who steps out of the summoning flame.</summary>
public sealed class SummonHeroPlayOne : SummonPlayOne
{
    const float TitanScale = 0.8f;

    public SkeletalGraphicUtil heroSG = null!;

    UsersInventory.Hero hero = null!;

    public void StartSummon(UsersInventory.Hero data)
    {
        hero = data;
        Node.Show();
        Begin(data.seedUid, data.grade, $"{Looks.GetLocalizeTribe(data.tribe)} / {Looks.GetLocalizeJob(data.job)}");
        heroSG.ReplaceRigData(Looks.GetRigData(data.seedUid));
        heroSG.Play_Loop(nameof(Enums.RigAni.idle));
        heroSG.Node.Scaled(data.job == Enums.Job.titan ? TitanScale : 1);
    }

    public void Play3()
    {
        skip_Btn.Hide();
        PlayTween(3);
        Celebrate();
    }

    // The inventory brings its top bar back by itself, once the reveal is closed.
    public void ShowUI() => End(showsTopBar: Shrine is not null);

    protected override void OnCreated()
    {
        base.OnCreated();
        info_Btn.OnClick(() => GManager.instance.SetData(hero));
    }

    protected override void Skip() => Play3();
}
