using Tolvane.GameAI;

namespace Tolvane.Scene;

/// <summary>Where the camera finds the player's tower: it goes along when the tower walks, and stays where it fell.</summary>
sealed class TowerMarker : Component
{
    [Inject] readonly BlackBoard blackBoard = null!;

    protected override void OnFrame()
    {
        if (blackBoard.GetPlayerTower() is { } tower) Node.Position = new Vector2((float)tower.X, 0);
    }
}
