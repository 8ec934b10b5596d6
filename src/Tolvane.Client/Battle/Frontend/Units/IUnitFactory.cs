using Tolvane.GameAI;
using Tolvane.Model;

namespace Tolvane.Scene;

/// <summary>Turns a unit's record into a live unit of one kind and side, with its view.</summary>
public interface IUnitFactory
{
    /// <summary>Takes the record over, so give it a copy. <paramref name="parent"/> is the trapper of a mine.</summary>
    /// <returns>The node of the view, which carries a <see cref="GameAI.View.Unit"/>.</returns>
    Node Create(Unit unit, Boid? parent = null);
}
