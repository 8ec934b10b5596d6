/*
 * Shows an opponent's name, rank, power, points and prize on one card; the match scene fills it
 * and attaches the challenge to its button.
 */
using Tolvane.Repository;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>One opponent on offer, and the prize for beating them.</summary>
public sealed class OpponentSlot : Component
{
    public Label userName = null!, rank = null!, power = null!, score = null!;
    public Price reward = null!;
    public Button start = null!;

    public void Show(OpponentDTO opponent)
    {
        (userName.Text, rank.Text) = (opponent.username, $"{opponent.rank}");
        power.Text = Numbers.AmountOrBlank(opponent.combatPower);
        score.Text = $"{Numbers.AmountOrBlank(opponent.rumblePoint)}pt";
        // The value of rewardWealth is the file name of the icon, so the two must match.
        reward.Icon.Sprite = Sprites.Find($"Sprite/Icon/Item/{opponent.rewardWealth}");
        reward.Amount.Text = Numbers.AmountOrBlank(opponent.rewardPrice);
        // RumbleBattleMatchScene.OnError looks at this state to tell whether opponents have
        // arrived.
        Node.Show();
    }
}
