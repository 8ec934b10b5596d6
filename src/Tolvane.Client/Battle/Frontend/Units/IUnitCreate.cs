using Tolvane.Scene;

namespace Tolvane.MVP;

/// <summary>The choice of the factory that makes a battle's next unit.</summary>
public interface IUnitCreate
{
    /// <summary>Makes the player's commander.</summary>
    IUnitFactory PCmdrFactory { get; }

    IUnitFactory GetUnitFactory();

    void SetUnitFactory(IUnitFactory factory);

    IUnitFactory GetPlayerHeroUnitFactory();
}
