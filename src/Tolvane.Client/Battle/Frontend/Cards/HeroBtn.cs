namespace Tolvane.Scene.AdventureBattle;

/// <summary>The campaign's hero card. Nobody can leave a tower that is walking.</summary>
public sealed class HeroBtn : HeroCard
{
    public const string Template = "Prefab/Battle/HeroInterface";

    [Inject] readonly TowerMove towerMove = null!;

    // A card stays raised for a frame after another has spent the soul.
    protected override bool MayDeploy() => !towerMove.IsMoving() && blackBoard.Soul.Value >= GetUnit().soulcost;
}
