using Tolvane.Utils;

namespace Tolvane.Scene.Team;

/// <summary>A figure of the squad. Its node stands on its spot.</summary>
public sealed class TeamUnit(Rig rig, Button clickButton, long unitUid, Enums.UnitType unitType) : Component
{
    // Narrower than the figures, so that a weapon doesn't cover the neighbour.
    const float BodyWidth = 150, TowerWidth = 230;

    // The spots of the back row lie close together, so its figures stand a little aside from them: the tower to the left of
    // its spot and the titan to the left of its own, far enough apart that the titan's pauldron clears the tower's wall.
    const float TowerAside = -TowerWidth / 2 - 50, TitanAside = -30, CommanderAside = 140;

    [Inject] readonly TeamUpScene teamUpScene = null!;

    public Rig Rig => rig;

    public long UnitUid => unitUid;

    /// <summary>A tap picks it as the hero who makes way.</summary>
    public bool replace { get; set; }

    public static TeamUnit Make(Node figure, long uid, Enums.UnitType type, float scale, Enums.Job? job = null)
    {
        var rig = (Rig)figure;
        var (width, middle) = type switch
        {
            Enums.UnitType.tower => (TowerWidth, TowerAside),
            Enums.UnitType.commander => (BodyWidth, CommanderAside),
            _ => (BodyWidth, job == Enums.Job.titan ? TitanAside : 0),
        };
        float height = rig.Data.Bounds.Top;
        var button = new Button().Sized(width, height).At(middle, height / 2).Floating();
        button.Name = job is null ? $"Squad_{type}" : $"Squad_{job}";
        return new Node { rig.At(middle, 0), button }.Sized(0).Scaled(scale).AddComponent(new TeamUnit(rig, button, uid, type));
    }

    protected override void OnCreated() => clickButton.OnClick(OnTapped);

    void OnTapped()
    {
        if (replace)
            teamUpScene.ReplaceHero(unitUid);
        else if (unitType == Enums.UnitType.hero && teamUpScene.FindHeroByUid(unitUid) is { } hero)
            teamUpScene.heroInfo.HandleTeamUp(hero);
        else if (unitType == Enums.UnitType.commander && teamUpScene.FindCommanderByUid(unitUid) is { } commander)
            teamUpScene.commanderInfo.HandleTeamUp(commander);
        else if (unitType == Enums.UnitType.tower && teamUpScene.FindTowerByUid(unitUid) is { } tower)
            teamUpScene.towerInfo.HandleTeamUp(tower);
    }
}
