using Tolvane.Art.Places;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>While it is shown, the battlefield has the dusk or the fire that its difficulty has on the world map.</summary>
sealed class DifficultyMood : Canvas
{
    const float Strength = 0.55f;

    readonly Node land;
    readonly Color tint;

    public DifficultyMood(Enums.BattlesDifficulty difficulty, Node land) : base(Orders.Scene - 1)
    {
        (this.land, tint) = (land, WorldAtlas.MoodTint(difficulty));
        (Name, Alpha, Shown) = ($"{difficulty}", Strength, false);
        Add(Decor.Backdrop(WorldAtlas.MoodSprite(difficulty)!));
    }

    protected override void OnEnabled() => land.Tint = tint;
}
