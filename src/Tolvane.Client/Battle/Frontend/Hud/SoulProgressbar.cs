/*
 * Mirrors the player's soul through two watchers: one on the exact amount, which fills the bubbles
 * and writes the count, and one on its whole part, which replays the lights only when a full point
 * is crossed.
 */
using Tolvane.GameAI;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Shows the player's soul as ten bubbles and a count.</summary>
public sealed class SoulProgressbar : Component
{
    public const int Bubbles = 10;
    public const string Light = "bubble_light";

    public List<Image> sliders = [];
    public Label count = null!;

    [Inject] readonly BlackBoard blackBoard = null!;

    protected override void OnFirstFrame()
    {
        Watch(() => blackBoard.Soul.Value, Fill);
        Watch(() => (int)blackBoard.Soul.Value, Flash);
    }

    void Fill(float soul)
    {
        // At 3.4 soul the fourth bubble gets 0.4 and the fifth -0.6, so the values run outside 0
        // to 1.
        for (var i = 0; i < sliders.Count; i++) sliders[i].FillAmount = soul - i;
        count.Text = $"{Math.Clamp((int)soul, 0, Bubbles)}";
    }

    void Flash(int whole)
    {
        foreach (var bubble in sliders.Take(whole)) bubble.Find(Light)!.Replay();
        if (whole is < 0 or > Bubbles) Log.Diagnostic($"== soul exeption : no such bubble - count : {whole}");
    }
}
