using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Builds the simulated side of a unit. The caller gives it its side, its place and its key.</summary>
public sealed class BoidFactory(BlackBoard blackBoard)
{
    public Boid Create(Unit unit, Boid? parent)
    {
        var unitService = new UnitService(unit, blackBoard.UserService, blackBoard.CriteriaService, blackBoard.Mode);
        unitService.SetUp();
        var boid = new Boid(unitService, blackBoard, parent);
        boid.SetUp(new CommandController(boid));
        return boid;
    }
}
