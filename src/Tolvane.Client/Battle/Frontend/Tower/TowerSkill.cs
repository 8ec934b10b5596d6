namespace Tolvane.Scene.AdventureBattle;

/// <summary>The cannon of the campaign's tower, which cannot be aimed on the move.</summary>
public sealed class TowerSkill : CannonControl
{
    [Inject] readonly TowerMove towerMove = null!;

    protected override bool MayAim => !towerMove.IsMoving();
}
