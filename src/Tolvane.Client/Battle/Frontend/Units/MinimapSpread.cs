using Tolvane.GameAI;

namespace Tolvane.Scene;

/// <summary>Sits on the battle, and places the minimap's icons once a frame, after every unit has moved.</summary>
sealed class MinimapSpread : Component
{
    protected override void OnLateFrame() => BlackBoard.Minimap.Spread();
}
