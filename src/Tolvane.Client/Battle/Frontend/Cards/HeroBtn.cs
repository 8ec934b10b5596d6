namespace Tolvane.Scene.AdventureBattle;

/// <summary>The campaign's hero card. Nobody can leave a tower that is walking.</summary>
public sealed class HeroBtn : HeroCard
{
    public const string Template = "Prefab/Battle/HeroInterface";

    [Inject] readonly TowerMove towerMove = null!;

    protected override bool MayDeploy() => !towerMove.IsMoving() && base.MayDeploy();
}
